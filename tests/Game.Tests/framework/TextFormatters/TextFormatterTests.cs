/*
 * Checks the layout components that place labels and plain objects: centred rows, side pivots,
 * vertical lists, even spreads and curved text. Each test builds its own fixture, creates labels
 * or objects, attaches the component under test and only then calls Start, after which it reads
 * positions. Expected places are computed from the widths and heights the labels report after
 * layout, so the tests do not depend on the metrics of a particular font.
 */
using LittleCity.Engine.Physics;
using LittleCity.Engine.Text;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.TextFormatters;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Framework.TextFormatters;

public sealed class TextFormatterTests
{
    [Fact]
    public void A_centred_row_skips_inactive_labels_and_relays_after_a_language_change()
    {
        using var f = new FormatterFixture();
        var first = f.Label("Go");
        var hidden = f.Label("Hidden", x: 7);
        hidden.SceneObject.SetActive(false);
        var last = f.Label("");
        // The caption comes from a localization key, so this label changes width with the
        // language, which the second half of the test needs.
        last.SceneObject.AddComponent(new SceneTitleLabel { Key = LoadscreenTemplates.CaptionKey });
        last.SceneObject.AddComponent(new BoxHitArea());
        var row = f.Root.AddComponent(new HorizontalCenteringTextFormater { Offset = 1 });
        row.List.AddRange([new LabelData(first), new LabelData(hidden), new LabelData(last)]);
        var rebuilds = 0;
        // Subscribed before Start, so the layout made at start is counted as the first rebuild.
        row.OnRebuild += () => rebuilds++;
        f.Start();

        // Works out the row from the current widths, so it holds before and after the language
        // change. With widths 2 and 4 the total is 7, which puts the centres at -2.5 and 1.5 and
        // leaves the gap of 1 between the edges.
        void AssertRow()
        {
            var (a, b) = (first.RenderedWidth, last.RenderedWidth);
            var total = a + 1 + b;
            Assert.Equal(-total / 2 + a / 2, first.SceneObject.LocalPosition.X, 3);
            Assert.Equal(total / 2 - b / 2, last.SceneObject.LocalPosition.X, 3);
            Assert.Equal(b, last.SceneObject.GetComponent<BoxHitArea>()!.Size.X, 3);
        }
        Assert.Equal(1, rebuilds);
        AssertRow();
        // The hidden label keeps its starting x of 7; if it were laid out, it would also widen the
        // row.
        Assert.Equal(7, hidden.SceneObject.LocalPosition.X);

        var english = last.RenderedWidth;
        f.App.App.Resolve<ILocalizationController>()!.LocalizationChange("de", true);
        f.App.Host.Step();
        Assert.Equal(2, rebuilds);
        Assert.NotEqual(english, last.RenderedWidth);
        AssertRow();
    }

    // A box of 10 units with a left-aligned text: the text runs from label x − 5 to label x − 5 + its width.
    [Theory]
    [InlineData(HorizontalTextAlignment.Left, -5f, 0f)]
    [InlineData(HorizontalTextAlignment.Right, 5f, 0f)]
    [InlineData(HorizontalTextAlignment.Center, 0f, 0.3f)]
    public void Side_pivots_sit_just_outside_both_ends_of_the_drawn_text(HorizontalTextAlignment alignment, float textMiddleFromBoxEnd, float offset)
    {
        using var f = new FormatterFixture();
        var label = f.Label("Pivot", x: 2, alignment: alignment, boxWidth: 1000);
        var right = f.Root.CreateChild("Right");
        var left = f.Root.CreateChild("Left");
        f.Root.AddComponent(new SidePivotFormater
        {
            TextMesh = label,
            RightPivot = new PivotData(right, offset),
            LeftPivot = new PivotData(left, offset),
        });
        f.Start();

        var width = label.RenderedWidth;
        // Math.Sign turns the text inwards from its box end and gives 0 for centred text. With
        // width 4, left alignment gives 2 - 5 + 2 = -1, so the pivots belong at 1 and -3.
        var middle = 2 + textMiddleFromBoxEnd - Math.Sign(textMiddleFromBoxEnd) * width / 2;
        Assert.Equal(middle + width / 2 + offset, right.Position.X, 3);
        Assert.Equal(middle - width / 2 - offset, left.Position.X, 3);
    }

    [Fact]
    public void A_vertical_list_stacks_labels_by_height_and_empty_ones_take_no_room()
    {
        using var f = new FormatterFixture();
        var one = f.Label("One");
        var empty = f.Label("");
        // An unusual height of 9 makes it visible if the list moves the empty label.
        empty.SceneObject.LocalPosition = new(0, 9, 0);
        var two = f.Label("Two\nlines");
        var list = f.Root.AddComponent(new VerticalListFormater { Offset = 0.5f });
        list.List.AddRange([one, empty, two]);
        f.Start();

        Assert.Equal(0, one.SceneObject.LocalPosition.Y);
        Assert.Equal(9, empty.SceneObject.LocalPosition.Y);
        Assert.Equal(-(one.RenderedSize.Y + 0.5f), two.SceneObject.LocalPosition.Y, 3);
        // Height is negative, as the list grows downwards, and holds three offsets although only
        // one lies between the two labels. With heights 1 and 2, the second label sits at -1.5 and
        // Height is -4.5.
        Assert.Equal(-(one.RenderedSize.Y + two.RenderedSize.Y + 1.5f), list.Height, 3);
    }

    [Fact]
    public void Plain_objects_spread_between_the_extremes_or_an_offset_apart()
    {
        using var f = new FormatterFixture();
        var spread = f.Root.AddComponent(new TransformHorizontalCentering { Offset = 2 });
        for (var i = 0; i < 5; i++) spread.Objects.Add(f.Root.CreateChild($"O{i}"));
        f.Start();

        spread.RebuildWithExtremeValue();
        // Five objects have four gaps: 16 / 4 = 4 between the extremes, while an offset of 2 spans
        // 8 and so starts at -4.
        Assert.Equal([-8f, -4f, 0f, 4f, 8f], spread.Objects.Select(o => o.Position.X));
        spread.RebuildWithOffset();
        Assert.Equal([-4f, -2f, 0f, 2f, 4f], spread.Objects.Select(o => o.Position.X));

        spread.Objects.RemoveRange(1, 4);
        spread.RebuildWithExtremeValue();
        Assert.Contains("needs two objects", f.App.Faults());
        // A single object has no gap to divide by, so it stays where the offset rebuild left it.
        Assert.Equal(-4, spread.Objects[0].Position.X);
    }

    [Fact]
    public void Curved_text_raises_the_middle_most_tilts_the_ends_outwards_and_bends_with_how_full_its_box_is()
    {
        using var f = new FormatterFixture();
        var full = f.Label("ABCDEFG");
        var half = f.Label("ABCDEFG");
        // Label widths are in hundredths of a scene unit, hence the 100; the text now fills half
        // of its box.
        half.Width = 2 * full.RenderedSize.X * 100;
        full.SceneObject.AddComponent(new CurvedText());
        half.SceneObject.AddComponent(new CurvedText());
        f.Start();

        var chars = full.Layout!.Characters;
        // Character offsets grow downwards, so the sign is turned to get lifts. ToList fixes the
        // numbers before the later Rebuild.
        var lifts = chars.Select(c => -c.Offset.Y).ToList();
        Assert.Equal(lifts.Max(), lifts[3]);
        Assert.True(lifts[0] < lifts[3] / 2, string.Join(",", lifts));
        // Rotations run from 0 to 360, so a slight tilt may read as 1 or 359; the smaller distance
        // to zero covers both.
        Assert.True(Math.Min(chars[3].Rotation, 360 - chars[3].Rotation) < 3);
        Assert.InRange(chars[0].Rotation, 5, 90);
        Assert.InRange(chars[6].Rotation, 270, 355);
        Assert.Equal(lifts[3] / 2, -half.Layout!.Characters[3].Offset.Y, 1);

        // A second layout starts from the straight text again.
        full.SceneObject.GetComponent<CurvedText>()!.Rebuild();
        Assert.Equal(lifts[3], -full.Layout!.Characters[3].Offset.Y, 3);
    }
}
