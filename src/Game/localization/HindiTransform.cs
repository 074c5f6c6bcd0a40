using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Localization;

/// <summary>
/// Converts the Hindi text of the label on the same object each time the object is enabled, and has the label
/// shape it (its own <see cref="HindiGlyphMapper"/>, so it draws joined even where no default mapper is set).
/// </summary>
public sealed class HindiTransform : Component
{
    protected override void OnActivate()
    {
        if (SceneObject.GetComponent<Label>() is not { } label) return;
        var converter = new HindiConverter();
        label.Text = converter.Convert(label.Text);
        label.Mapper = new HindiGlyphMapper(converter);
    }
}
