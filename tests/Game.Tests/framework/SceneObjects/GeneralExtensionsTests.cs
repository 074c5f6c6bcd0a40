/*
 * Tests extension methods for text, for scene objects and for lines. The text tests go out and
 * back, through Base64 or packing, and then spoil the data to see it refused. The motion and
 * fading tests build objects in a HeadlessHost and move its clock by hand, so positions and
 * colours can be read at chosen moments without a window.
 */
using System.Buffers.Binary;
using System.Numerics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Utils;

public sealed class GeneralExtensionsTests
{
    // Texts whose Base64 is 0, 2, 3 and 0 characters past a multiple of 4 once the padding is cut off.
    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("ab")]
    [InlineData("abc")]
    [InlineData("Häuschen 🏠")]
    public void Base64_without_its_padding_decodes_as_if_it_were_there(string text)
    {
        var full = text.EncryptToBase64();
        Assert.Equal(text, full.DecryptFromBase64ToString());
        // The decoder has to put the padding back itself: "a" is stored as "YQ==" and arrives here
        // as "YQ", two characters short of a multiple of 4.
        Assert.Equal(text, full.TrimEnd('=').DecryptFromBase64ToString());
    }

    [Fact]
    public void Base64_one_character_past_a_multiple_of_four_is_an_error() =>
        Assert.Throws<FormatException>(() => "YWJjZ".DecryptFromBase64ToString());

    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("Ein kleines Haus, ein großes Dach: 小さな家 🏠")]
    public void Packed_text_unpacks_to_itself(string text) => Assert.Equal(text, text.CompressString().DecompressString());

    [Fact]
    public void A_long_text_packs_small_and_unpacks_whole()
    {
        var text = string.Concat(Enumerable.Repeat("House1;House2;", 2000));
        var packed = text.CompressString();
        // The text has 14 * 2000 = 28,000 characters, so the packed form must stay under 2,800,
        // even with the third that Base64 adds.
        Assert.True(packed.Length < text.Length / 10);
        Assert.Equal(text, packed.DecompressString());
    }

    // The length prefix says more, less, or a negative count; or the packed data is cut short.
    [Theory]
    [InlineData(+1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_lying_length_prefix_is_refused(int lie)
    {
        var data = Convert.FromBase64String("hello, little city".CompressString());
        // The packed form starts with a four-byte length, low byte first; the test overwrites just
        // that and leaves the packed data intact.
        var length = BinaryPrimitives.ReadInt32LittleEndian(data);
        // The extremes replace the length instead of being added to it, since adding int.MaxValue
        // to a positive length would overflow.
        var told = lie is int.MaxValue or int.MinValue ? lie : length + lie;
        BinaryPrimitives.WriteInt32LittleEndian(data, told);
        Assert.Throws<InvalidDataException>(() => Convert.ToBase64String(data).DecompressString());
    }

    [Fact]
    public void Packed_data_shorter_than_its_prefix_is_refused() =>
        Assert.Throws<InvalidDataException>(() => Convert.ToBase64String(new byte[] { 1, 0 }).DecompressString());

    [Fact]
    public void A_spline_move_bows_off_the_straight_line_and_a_perfect_one_keeps_to_it()
    {
        var host = new HeadlessHost();
        var bowed = host.Runtime.CreateObject("Bowed");
        var straight = host.Runtime.CreateObject("Straight");
        straight.Position = bowed.Position = new Vector3(0, 0, 3);
        // The end differs in Z as well, 9 against 3, yet both objects are expected to finish at Z
        // 3: the moves work in the plane and keep the depth.
        var end = new Vector3(4, 4, 9);
        bowed.MoveBySpline(end, 1);
        straight.MoveByPerfectSpline(end, 1);

        float bowedOff = 0, straightOff = 0;
        for (var i = 0; i < 10; i++)
        {
            host.Advance(0.1);
            // Distance from the line y = x.
            bowedOff = Math.Max(bowedOff, Math.Abs(bowed.Position.X - bowed.Position.Y) / MathF.Sqrt(2));
            // The largest distance over the whole way is kept, because both paths begin and end on
            // the line and a single sample could miss the bow.
            straightOff = Math.Max(straightOff, Math.Abs(straight.Position.X - straight.Position.Y) / MathF.Sqrt(2));
        }
        // Ten steps of 0.1 may add up to slightly less than 1, so one more makes sure both moves
        // have ended.
        host.Advance(0.1);
        Assert.Equal(new Vector3(4, 4, 3), bowed.Position);
        Assert.Equal(new Vector3(4, 4, 3), straight.Position);
        Assert.True(bowedOff > 0.3f, $"{bowedOff}");
        Assert.True(straightOff < 0.01f, $"{straightOff}");
    }

    [Fact]
    public void A_line_fades_both_ends_at_once_without_its_callback_or_over_time_with_it()
    {
        var host = new HeadlessHost();
        var line = host.Runtime.CreateObject("Line").AddComponent(new LineRenderer { EndColor = new Vector4(1, 0, 0, 1) });
        var called = 0;

        // With a duration of 0 the alpha is set directly: no tween comes back and the callback is
        // not called.
        Assert.Null(line.SetAlpha(0.2f, 0, () => called++));
        Assert.Equal((0.2f, 0.2f), (line.StartColor.W, line.EndColor.W));
        Assert.Equal(0, called);

        Assert.NotNull(line.SetAlpha(1, 1, () => called++));
        host.Advance(0.5);
        // Halfway through one second, from 0.2 to 1, a linear fade stands at 0.2 + 0.8 * 0.5 =
        // 0.6.
        Assert.Equal(0.6f, line.EndColor.W, 2);
        host.Advance(0.6);
        Assert.Equal((1f, 1f), (line.StartColor.W, line.EndColor.W));
        // Only the alpha has been through the fade; the red of the end colour must come out
        // unchanged.
        Assert.Equal(new Vector4(1, 0, 0, 1), line.EndColor);
        Assert.Equal(1, called);
    }

    [Fact]
    public void A_layer_given_by_name_reaches_every_descendant_and_an_unknown_name_is_an_error()
    {
        var host = new HeadlessHost();
        var root = host.Runtime.CreateObject("Root");
        var grandchild = root.CreateChild("Child").CreateChild("Grandchild");

        root.SetLayerRecursively("UI");
        Assert.Equal(SceneLayers.Ui, grandchild.Layer);
        Assert.Throws<ArgumentException>(() => root.SetLayerRecursively("Clouds"));
        // The failed call must leave the layer from the earlier one in place.
        Assert.Equal(SceneLayers.Ui, root.Layer);
    }
}
