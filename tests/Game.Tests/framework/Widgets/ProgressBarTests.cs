/*
 * Checks the linear and radial progress bars: how the shown value travels to its target, how
 * values are limited, and what ends up on screen. Spawn registers a template for one bar and
 * instantiates it, and SpawnLinear and SpawnRadial build the two kinds on top of it. The tests
 * then set a value, advance the host's time and compare the target (Value), the shown value
 * (VisualValue) and the mask position or drawn pixels.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Widgets;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Widgets;

public sealed class ProgressBarTests
{
    private const float Tolerance = 1e-4f;

    private readonly TouchFixture _f = new();
    /// <summary>
    /// Numbers the template paths, so a test that spawns two bars registers them under different
    /// names.
    /// </summary>
    private int _spawned;

    [Fact]
    public void The_shown_value_moves_at_one_range_per_move_time_and_a_new_target_continues_from_where_it_stands()
    {
        var bar = SpawnLinear(moveTime: 2, from: -3, to: 3);
        bar.SetValueInstant(0.5f);

        // At two seconds for the whole range, half a second moves the value by 0.25, from 0.5 to
        // 0.75. The mask then stands at -3 + 0.75 × 6 = 1.5.
        bar.SetValue(1);
        _f.Host.Advance(0.5);
        Assert.Equal(0.75f, bar.VisualValue, Tolerance);
        Assert.Equal(1.5f, bar.MaskTransform!.LocalPosition.X, Tolerance);

        // The way back from 0.75 to 0.25 is half the range and so takes one second; after half of
        // it the value is 0.5.
        bar.SetValue(0.25f);
        _f.Host.Advance(0.5);
        Assert.Equal(0.5f, bar.VisualValue, Tolerance);
        _f.Host.Advance(0.5);
        Assert.Equal(0.25f, bar.VisualValue, Tolerance);
        _f.Host.Advance(1);
        Assert.Equal(0.25f, bar.VisualValue, Tolerance);
        Assert.False(bar.IsMoving);
    }

    [Fact]
    public void A_half_range_move_at_two_seconds_a_range_ends_after_one_second()
    {
        var bar = SpawnLinear(moveTime: 2, from: 0, to: 1);
        bar.SetValueInstant(0.5f);
        bar.SetValue(1);

        // The move is due to end at 0.5 × 2 = 1 s, and the two advances look just before it (0.99
        // s) and just after it (1.01 s).
        _f.Host.Advance(0.99);
        Assert.True(bar.IsMoving);
        _f.Host.Advance(0.02);

        Assert.False(bar.IsMoving);
        Assert.Equal(1, bar.VisualValue, Tolerance);
    }

    [Theory]
    [InlineData(1.5f, null, 1f, "caption")]
    [InlineData(-2f, null, 0f, "caption")]
    [InlineData(0.3f, "30 %", 0.3f, "30 %")]
    public void The_target_is_limited_to_the_range_and_the_caption_changes_only_with_a_text(float value, string? text, float target, string caption)
    {
        var bar = SpawnLinear(moveTime: 1, from: 0, to: 1);
        bar.SetText("caption");
        var changes = 0;
        bar.OnValueChanged += () => changes++;

        bar.SetValue(value, text);
        _f.Host.Advance(3);

        Assert.Equal(target, bar.Value);
        Assert.Equal(target, bar.VisualValue, Tolerance);
        Assert.Equal(caption, bar.ProgressBarLabel!.Text);
        // One call of SetValue raises the event once, however many frames the move takes.
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// The mask's X is from + value × (to - from) with the value held within 0 to 1: 0.25 between 2
    /// and -2 gives 2 - 0.25 × 4 = 1, while 5 ends at -2. The positions may run in either
    /// direction, so the limiting must not assume that from is the smaller.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 2f, -2f, -2f)]
    [InlineData(0f, -0.5f, 2f, -2f, 2f)]
    [InlineData(0f, 0.25f, 2f, -2f, 1f)]
    [InlineData(0f, -0.5f, -2f, 2f, -2f)]
    [InlineData(2f, 1.7f, -2f, 2f, 2f)]
    public void An_instant_value_is_shown_as_given_but_the_mask_stays_between_its_two_positions(
        float moveTime, float value, float from, float to, float maskX)
    {
        var bar = SpawnLinear(moveTime, from, to);

        bar.SetValueInstant(value);

        // The two differ on purpose for values out of range: VisualValue keeps 1.7 as given, while
        // Value becomes 1.
        Assert.Equal(value, bar.VisualValue);
        Assert.Equal(Math.Clamp(value, 0, 1), bar.Value);
        Assert.Equal(new Vector3(maskX, 0.4f, -1), bar.MaskTransform!.LocalPosition);
    }

    [Fact]
    public void Without_a_move_time_set_value_shows_the_value_at_once_and_stop_tween_freezes_a_move()
    {
        var instant = SpawnLinear(moveTime: 0, from: 0, to: 1);
        instant.SetValue(0.6f);
        Assert.Equal(0.6f, instant.VisualValue);

        var moving = SpawnLinear(moveTime: 4, from: 0, to: 1);
        moving.SetValue(1);
        // One second of a four-second move reaches 0.25, and the further second after StopTween
        // must not add to it.
        _f.Host.Advance(1);
        moving.StopTween();
        _f.Host.Advance(1);
        Assert.Equal(0.25f, moving.VisualValue, Tolerance);
    }

    [Theory]
    [InlineData(0.25f, true, false, false, false)]
    [InlineData(0.5f, true, true, false, false)]
    [InlineData(0.75f, true, true, true, false)]
    [InlineData(1f, true, true, true, true)]
    [InlineData(0f, false, false, false, false)]
    public void A_radial_bar_draws_the_share_of_a_turn_clockwise_from_twelve(float value, bool topRight, bool bottomRight, bool bottomLeft, bool topLeft)
    {
        var bar = SpawnRadial();

        bar.SetValueInstant(value);
        _f.Host.Step();

        var drawn = bar.Sprite!.Sprite!;
        // Pixels are addressed from the corner of the sprite's region, because the region need not
        // begin at the texture's origin.
        bool Opaque(int x, int y) => drawn.Texture.GetPixel(drawn.Region.X + x, drawn.Region.Y + y).A > 0;
        // One pixel near each corner of the 16 × 16 picture stands for its quarter. The picture is
        // filled opaque, so a transparent pixel is one the fill has cut away; at 0.5 the two
        // right-hand quarters remain.
        Assert.Equal([topRight, bottomRight, bottomLeft, topLeft], [Opaque(14, 2), Opaque(14, 14), Opaque(2, 14), Opaque(2, 2)]);
        Assert.Equal(value, bar.Sprite.GetComponent<RadialFillMaterial>()!.GetFloat(RadialFillMaterial.ProgressionProperty));
    }

    private LinearProgressBar SpawnLinear(float moveTime, float from, float to) => Spawn(root =>
    {
        var mask = root.CreateChild("Mask");
        // X starts at 9, outside the positions the tests use, so a mask that was never moved shows
        // up; Y and Z must survive a move unchanged.
        mask.LocalPosition = new(9, 0.4f, -1);
        var label = root.CreateChild("Caption").AddComponent(new Label());
        return new LinearProgressBar { MoveTime = moveTime, MaskTransform = mask, MaskPosition0 = from, MaskPosition1 = to, ProgressBarLabel = label };
    });

    private RadialProgressBar SpawnRadial() => Spawn(root =>
    {
        var picture = new PixelImage(16, 16);
        picture.Fill(new Color32(255, 165, 59, 255));
        var sprite = Sprite.FromImage("Tests/disc", picture, 1);
        var renderer = root.CreateChild("Fill").AddComponent(new SpriteRenderer { Sprite = sprite });
        return new RadialProgressBar { Sprite = renderer, MoveTime = 1 };
    });

    private T Spawn<T>(Func<SceneObject, T> build) where T : Component
    {
        var path = $"Tests/Bar{_spawned++}";
        _f.Runtime.Templates.Register(path, root => root.AddComponent(build(root)));
        return _f.Runtime.Templates.Instantiate<T>(path)!;
    }
}
