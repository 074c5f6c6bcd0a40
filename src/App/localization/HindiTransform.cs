using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Localization;

/// <summary>
/// Converts the Unicode Hindi text of the label on the same object into the Hindi font's glyph codes each time the
/// object is enabled, for labels whose text is set on the scene rather than taken from the language file.
/// </summary>
public sealed class HindiTransform : Component
{
    protected override void OnActivate()
    {
        if (SceneObject.GetComponent<Label>() is not { } label) return;
        label.Text = new HindiConverter().Convert(label.Text);
    }
}
