using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// The material of the plain sprite renderer on the same object: a shader name and the float and colour
/// properties that shader reads. A renderer without one draws with <see cref="SpriteShaders.Default"/>.
/// </summary>
/// <remarks>
/// The shaders' effects (grey, colour blend, outline; see <see cref="SpriteShaders"/>) are drawn on the CPU: in
/// every late update, when the shader, a property or the renderer's picture changed, the renderer is given a
/// processed copy of its picture, and the picture itself again when the effects are neutral. A picture the game
/// sets on the renderer becomes the new source. The outline is measured in the picture's own pixels, so it keeps
/// its width whatever atlas the picture comes from; <see cref="SpriteShaders.AtlasScale"/> is stored for it.
/// </remarks>
public sealed class SpriteMaterial : Component
{
    private static readonly Vector4 White = Vector4.One;

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _colors = new(StringComparer.Ordinal);
    private string _shader = SpriteShaders.Default;
    private int _version;
    private int _appliedVersion = -1;
    private Sprite? _source;
    private Sprite? _output;
    private float[]? _distance;

    /// <summary>The shader's name, compared exactly by the sprite operations.</summary>
    public string Shader
    {
        get => _shader;
        set
        {
            _shader = value ?? SpriteShaders.Default;
            _version++;
        }
    }

    /// <summary>The picture the effects are applied to (the one the game last gave the renderer).</summary>
    public Sprite? SourceSprite => _source ?? GetComponent<SpriteRenderer>()?.Sprite;

    /// <summary>The material of <paramref name="renderer"/>, none when it draws with the default shader.</summary>
    public static SpriteMaterial? Of(SpriteRenderer renderer) => renderer.GetComponent<SpriteMaterial>();

    public float GetFloat(string name) =>
        _floats.TryGetValue(name, out var value) ? value : name == SpriteShaders.AtlasScale ? 1 : 0;

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        _version++;
    }

    /// <summary>A colour property (RGBA 0..1); outline and texture colours start white, others transparent black.</summary>
    public Vector4 GetColor(string name) =>
        _colors.TryGetValue(name, out var value) ? value
        : name is SpriteShaders.OutlineColor or SpriteShaders.TextureColor ? White : Vector4.Zero;

    public void SetColor(string name, Vector4 value)
    {
        _colors[name] = value;
        _version++;
    }

    /// <summary>Brings the renderer's drawn picture up to date with the shader and its properties now.</summary>
    public void Apply()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer == null) return;
        var current = renderer.Sprite;
        if (!ReferenceEquals(current, _output))
        {
            if (!ReferenceEquals(current, _source)) _distance = null;
            _source = current;
            _output = null;
            _appliedVersion = -1;
        }
        if (_appliedVersion == _version) return;
        _appliedVersion = _version;
        if (_source == null) return;

        var settings = SpriteEffects.Settings.From(this, _source.RasterScale);
        if (settings.IsNeutral)
        {
            _output = _source;
            renderer.Sprite = _source;
            return;
        }
        if (settings.OutlinePixels > 0) _distance ??= SpriteEffects.DistanceToOpaque(_source);
        var target = _output != null && !ReferenceEquals(_output, _source) ? _output.Texture : null;
        var image = SpriteEffects.Render(_source, settings, _distance, target);
        _output = ReferenceEquals(target, image) ? _output : _source with { Texture = image, Region = image.Bounds };
        renderer.Sprite = _output;
    }

    protected override void OnLateUpdate() => Apply();
}
