/*
 * Checks the setters that change colour, alpha, material values, gradients and visible characters
 * of sprites and labels, at once or over time. The usual path is to call a setter, step the scene
 * through part of the time, compare the value reached, then finish and count the callbacks. Target
 * hides four kinds of component behind the same getter and setters, so the colour theories run
 * alike on all four. Material operations also depend on the shader: on a wrong one they must log
 * an error and start no tween.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Tests.Framework.Sprites;

public sealed class SpriteExtensionsTests
{
    private readonly SpriteScene _scene = new();

    /// <summary>A colour target: read its colour, and the timed setters of its family.</summary>
    public sealed record Target(
        string Kind,
        Func<SpriteScene, (Func<Vector4> Get, Action<Vector4> Set, Func<Vector4, float, Action?, Tween?> SetColor, Func<float, float, Action?, Tween?> SetAlpha)> Make,
        int InstantCallbacks)
    {
        /// <summary>
        /// Names the test case by its kind; the text a record generates would print the factory
        /// delegate too.
        /// </summary>
        public override string ToString() => Kind;
    }

    /// <summary>
    /// The number closing each entry is how many callbacks a change without time runs. A factory
    /// builds its component when a test hands over its scene, and the four returned delegates share
    /// that one component.
    /// </summary>
    public static TheoryData<Target> Targets() => new(
        new Target("plain sprite", s =>
        {
            var r = s.Renderer();
            return (() => r.Color, c => r.Color = c, (c, t, cb) => r.SetColor(c, t, cb), (a, t, cb) => r.SetAlpha(a, t, cb));
        }, 0),
        new Target("toolkit sprite", s =>
        {
            var k = s.KitSprite();
            return (() => k.Color, c => k.Color = c, (c, t, cb) => k.SetColor(c, t, cb), (a, t, cb) => k.SetAlpha(a, t, cb));
        }, 0),
        new Target("toolkit text mesh", s =>
        {
            var m = s.Runtime.CreateObject("Text").AddComponent<KitTextMesh>();
            return (() => m.Color, c => m.Color = c, (c, t, cb) => m.SetColor(c, t, cb), (a, t, cb) => m.SetAlpha(a, t, cb));
        }, 0),
        new Target("rich-text label", s =>
        {
            var l = s.Label();
            return (() => l.Color, c => l.Color = c, (c, t, cb) => l.SetColor(c, t, cb), (a, t, cb) => l.SetAlpha(a, t, cb));
        }, 1));

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_timed_colour_change_is_linear_and_calls_back_once_at_the_end(Target target)
    {
        var (get, set, setColor, _) = target.Make(_scene);
        set(new Vector4(0, 0, 0, 1));
        var done = 0;

        var tween = setColor(new Vector4(1, 0.5f, 0, 0), 2, () => done++);

        Assert.NotNull(tween);
        Assert.Equal(Ease.Linear, tween.Ease);
        _scene.Seconds(0.5);
        // 0.5 s of 2 s is a quarter of the way: red 0 + 1 * 0.25 = 0.25, and alpha falls from 1 to
        // 0.75.
        AssertColor(new Vector4(0.25f, 0.125f, 0, 0.75f), get());
        _scene.Seconds(1);
        AssertColor(new Vector4(0.75f, 0.375f, 0, 0.25f), get());
        Assert.Equal(0, done);
        _scene.Seconds(0.5);
        AssertColor(new Vector4(1, 0.5f, 0, 0), get());
        // Runs a second past the end, so a repeated callback would show in the count.
        _scene.Seconds(1);
        Assert.Equal(1, done);
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_change_without_time_is_immediate_and_only_labels_call_back(Target target)
    {
        var (get, set, _, setAlpha) = target.Make(_scene);
        set(new Vector4(0.2f, 0.4f, 0.6f, 1));
        var done = 0;

        var tween = setAlpha(0, 0, () => done++);

        Assert.Null(tween);
        AssertColor(new Vector4(0.2f, 0.4f, 0.6f, 0), get());
        // The callbacks are counted after a further second, so one that came late would be caught
        // as well as one run inside the call.
        _scene.Seconds(1);
        Assert.Equal(target.InstantCallbacks, done);
    }

    [Fact]
    public void A_timed_alpha_keeps_colour_changes_made_while_it_runs()
    {
        var renderer = _scene.Renderer();
        var tween = renderer.SetAlpha(0, 1);
        _scene.Seconds(0.25);

        // Swaps the colour in mid-fade but keeps the alpha reached so far. The tween writes alpha
        // alone, so the red survives and alpha still reaches 0.5 halfway.
        renderer.Color = new Vector4(1, 0, 0, renderer.Color.W);
        _scene.Seconds(0.25);

        AssertColor(new Vector4(1, 0, 0, 0.5f), renderer.Color);
        Assert.True(tween!.IsPlaying);
    }

    [Fact]
    public void Material_values_are_clamped_and_tweened_on_the_renderers_material()
    {
        var renderer = _scene.Renderer(shader: SpriteShaders.Grayscale);
        var material = SpriteMaterial.Of(renderer)!;

        // The target is clamped to 1 before the tween is made. That is why the halfway value is
        // 0.5; a tween towards 1.7 would be at 0.85.
        var tween = Assert.IsType<Tweener<float>>(renderer.SetGrayscale(1.7f, 0.5f));

        Assert.Equal(1f, tween.EndValue);
        _scene.Seconds(0.25);
        Assert.Equal(0.5f, material.GetFloat(SpriteShaders.GrayscaleFactor), 4);
        _scene.Seconds(0.25);
        Assert.Equal(1f, material.GetFloat(SpriteShaders.GrayscaleFactor));

        renderer.SetGrayscale(-3, 0);
        Assert.Equal(0f, material.GetFloat(SpriteShaders.GrayscaleFactor));
    }

    /// <summary>
    /// Each row gives the renderer's shader, the operation name expected in the log and the call to
    /// make. A null shader means no SpriteMaterial at all, and the row with zero time covers the
    /// path that makes no tween.
    /// </summary>
    public static TheoryData<string?, string, Func<Engine.Rendering.SpriteRenderer, Tween?>> WrongShaders() => new()
    {
        { SpriteShaders.Outline, nameof(PlainSpriteExtensions.SetGrayscale), r => r.SetGrayscale(1, 1) },
        { SpriteShaders.Coloring, nameof(PlainSpriteExtensions.SetOutlineThickness), r => r.SetOutlineThickness(1, 1) },
        { SpriteShaders.Grayscale, nameof(PlainSpriteExtensions.SetTextureColor), r => r.SetTextureColor(Vector4.Zero, 0) },
        { SpriteShaders.Grayscale, nameof(PlainSpriteExtensions.SetOutlineColor), r => r.SetOutlineColor(Vector4.Zero, 1) },
        { null, nameof(PlainSpriteExtensions.SetOutlineAlpha), r => r.SetOutlineAlpha(0, 1) },
        { "Custom/Sprite/spriteuniversal", nameof(PlainSpriteExtensions.SetTextureColorTransition), r => r.SetTextureColorTransition(1, 1) },
    };

    [Theory]
    [MemberData(nameof(WrongShaders))]
    public void A_material_operation_on_another_shader_logs_and_changes_nothing(string? shader, string operation, Func<Engine.Rendering.SpriteRenderer, Tween?> call)
    {
        var renderer = _scene.Renderer("Door", shader);

        Assert.Null(call(renderer));

        var error = Assert.Single(_scene.Runtime.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(operation, error.Message);
        Assert.Contains("\"Door\"", error.Message);
        // The exception type is expected in the log text, while the call itself returns null
        // instead of throwing.
        Assert.Contains("InvalidOperationException", error.Message);
        Assert.Equal(0, _scene.Runtime.Services.Tweens.ActiveCount);
        // Null in the row without a shader, where there are no values to compare.
        var material = SpriteMaterial.Of(renderer);
        if (material != null)
            foreach (var name in new[] { SpriteShaders.GrayscaleFactor, SpriteShaders.OutlineThickness, SpriteShaders.TextureColorTransition })
                Assert.Equal(0f, material.GetFloat(name));
    }

    [Fact]
    public void The_outline_fade_writes_the_colour_it_read_when_called()
    {
        var renderer = _scene.Renderer(shader: SpriteShaders.Universal);
        var material = SpriteMaterial.Of(renderer)!;
        material.SetColor(SpriteShaders.OutlineColor, new Vector4(1, 0, 0, 1));

        renderer.SetOutlineAlpha(0, 1);
        // The fade keeps the red it read when it was called and writes the whole colour, so this
        // green is overwritten: halfway the material holds red at alpha 0.5.
        material.SetColor(SpriteShaders.OutlineColor, new Vector4(0, 1, 0, 1));
        _scene.Seconds(0.5);

        AssertColor(new Vector4(1, 0, 0, 0.5f), material.GetColor(SpriteShaders.OutlineColor));
    }

    [Fact]
    public void A_gradient_sets_its_first_colour_then_tweens_through_the_rest()
    {
        var label = _scene.Label();
        Vector4 red = new(1, 0, 0, 1), green = new(0, 1, 0, 1), blue = new(0, 0, 1, 1);
        var done = 0;

        var sequence = label.SetGradientColor(new ColorGradient(new(red, 0), new(green, 0.5f), new(blue, 1)), 2, () => done++);

        // The first colour is set inside the call, before a frame runs. The other keys, at 0.5 and
        // 1, then make two tweens of 1 s each.
        AssertColor(red, label.Color);
        Assert.Equal(2f, sequence.Duration, 4);
        _scene.Seconds(1);
        AssertColor(green, label.Color);
        Assert.Equal(0, done);
        _scene.Seconds(1);
        AssertColor(blue, label.Color);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(new[] { 0.3f }, 2f)]          // one key: one tween over the whole time
    [InlineData(new[] { 0.25f, 0.5f }, 2f)]   // 0.5 s, then the rest
    [InlineData(new[] { 0f }, 0f)]            // set at once; only the callback step
    public void Gradient_keys_share_the_time(float[] times, float duration)
    {
        var label = _scene.Label();
        // Each key's grey level equals its time, so the last time also serves as the expected
        // final colour.
        var gradient = new ColorGradient(times.Select(t => new GradientColorKey(new Vector4(t, t, t, 1), t)));
        var done = 0;

        var sequence = label.SetGradientColor(gradient, 2, () => done++);

        // The last tween fills whatever time is left: keys 0.25 and 0.5 give 0.25 * 2 = 0.5 s and
        // then 1.5 s, so the total is 2 s although the last key stands at 0.5.
        Assert.Equal(duration, sequence.Duration, 4);
        // One frame more than the 2 s, so the callback step behind the last tween has had its
        // turn.
        _scene.Seconds(2.25);
        AssertColor(new Vector4(times[^1], times[^1], times[^1], 1), label.Color);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Visible_characters_count_down_one_by_one_from_all_of_them()
    {
        var label = _scene.Label("Hello world");
        var done = 0;

        label.SetMaxVisibleCharacters(3, 2, () => done++);
        _scene.Seconds(0.5);
        Assert.Equal(9, label.MaxVisibleCharacters); // 11 -> 3: two characters per half second
        _scene.Seconds(1.5);
        Assert.Equal(3, label.MaxVisibleCharacters);
        Assert.Equal(1, done);

        // Without time the count is set and the callback run inside the call, so done goes from 1
        // to 2 with no step between.
        Assert.Null(label.SetMaxVisibleCharacters(7, 0, () => done++));
        Assert.Equal((7, 2), (label.MaxVisibleCharacters, done));
    }

    private static void AssertColor(Vector4 expected, Vector4 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
        Assert.Equal(expected.W, actual.W, 4);
    }
}
