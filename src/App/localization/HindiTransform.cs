using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Localization;

/// <summary>
/// Converts the Hindi text of the label on the same object each time the object is enabled, and has the label
/// shape it (its own <see cref="HindiGlyphMapper"/>, so it draws joined even where no default mapper is set).
/// </summary>
/// <remarks>Each enable makes a new converter; the one before it is released, and the last one on destroy.</remarks>
public sealed class HindiTransform : Component
{
    private HindiConverter? _converter;

    protected override void OnActivate()
    {
        if (SceneObject.GetComponent<Label>() is not { } label) return;
        var converter = new HindiConverter();
        label.Text = converter.Convert(label.Text);
        label.Mapper = new HindiGlyphMapper(converter);
        _converter?.Dispose();
        _converter = converter;
    }

    protected override void OnDestroyed()
    {
        _converter?.Dispose();
        _converter = null;
    }
}
