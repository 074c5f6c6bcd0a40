using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Widgets;

/// <summary>
/// The radial fill shader of the plain sprite renderer on the same object, drawn on the CPU: only the part of the
/// picture within <see cref="ProgressionProperty"/> (0 to 1) of a full turn, clockwise from twelve o'clock around
/// the picture's centre, is drawn.
/// </summary>
/// <remarks>
/// The property is per renderer. In every late update after the property or the renderer's picture changed, the
/// renderer gets a copy of its picture with the rest made transparent; a picture the game sets becomes the new
/// source.
/// </remarks>
public sealed class RadialFillMaterial : Component
{
    /// <summary>The shader's float: the drawn share of a full turn.</summary>
    public const string ProgressionProperty = "_Progression";

    private float _progression = 1;
    private bool _dirty = true;
    private Sprite? _source;
    private Sprite? _output;
    private float[]? _turns;

    public float GetFloat(string name) => name == ProgressionProperty ? _progression : 0;

    /// <summary>Sets a shader float; only <see cref="ProgressionProperty"/> is read.</summary>
    public void SetFloat(string name, float value)
    {
        if (name != ProgressionProperty || value.Equals(_progression)) return;
        _progression = value;
        _dirty = true;
    }

    /// <summary>Brings the renderer's picture up to date now.</summary>
    public void Apply()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer == null) return;
        if (!ReferenceEquals(renderer.Sprite, _output))
        {
            _source = renderer.Sprite;
            _turns = null;
            _dirty = true;
        }
        if (!_dirty || _source == null) return;
        _dirty = false;
        var region = _source.Region;
        if (_output == null || _output.Texture.Width != region.Width || _output.Texture.Height != region.Height)
        {
            var image = new PixelImage(region.Width, region.Height);
            _output = _source with { Texture = image, Region = image.Bounds };
        }
        else if (!ReferenceEquals(renderer.Sprite, _output))
        {
            _output = _source with { Texture = _output.Texture, Region = _output.Texture.Bounds };
        }
        var target = _output.Texture;
        target.CopyFrom(_source.Texture, region, 0, 0);
        _turns ??= TurnsOf(target.Width, target.Height);
        var pixels = target.Pixels;
        for (var i = 0; i < _turns.Length; i++)
            if (_turns[i] > _progression) pixels[i * PixelImage.BytesPerPixel + 3] = 0;
        target.MarkChanged();
        renderer.Sprite = _output;
    }

    protected override void OnLateUpdate() => Apply();

    /// <summary>Each pixel's place in the turn, 0 to 1, clockwise from straight up; rows top-down.</summary>
    private static float[] TurnsOf(int width, int height)
    {
        var turns = new float[width * height];
        var cx = width / 2f;
        var cy = height / 2f;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var angle = MathF.Atan2(x + 0.5f - cx, cy - (y + 0.5f));
            if (angle < 0) angle += 2 * MathF.PI;
            turns[y * width + x] = angle / (2 * MathF.PI);
        }
        return turns;
    }
}
