using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// The UI toolkit's text mesh: a line of text drawn by the <see cref="Label"/> on the same object (added when
/// missing), with its own text and colour.
/// </summary>
public sealed class KitTextMesh : Component
{
    /// <summary>The label that draws the text.</summary>
    public Label Label => GetComponent<Label>() ?? AddComponent<Label>();

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>The text's colour in RGBA 0..1.</summary>
    public Vector4 Color
    {
        get => Label.Color;
        set => Label.Color = value;
    }
}
