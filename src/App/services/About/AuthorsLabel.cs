using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.About;

/// <summary>One label of the credits: a category, a post or the members of a post, with an optional background that fits its text.</summary>
public class AuthorsLabel : Component
{
    public Label? Label { get; set; }

    /// <summary>A background stretched to the text's width plus <see cref="BgDeltaSizeX"/>.</summary>
    public SpriteRenderer? Bg { get; set; }

    public float BgDeltaSizeX { get; set; } = 1.5f;

    public AuthorsScrollableArea.LabelType LabelType { get; set; }

    public void Init(AuthorsScrollableArea.LabelType type, string text)
    {
        LabelType = type;
        if (Label != null) Label.Text = text;
    }

    /// <summary>The rendered height of the text, world units.</summary>
    public float GetHeight() => Label?.Layout is { } layout ? layout.ContentHeight / 100f : 0;

    public void Refresh()
    {
        if (Bg == null || Label == null) return;
        var scale = Bg.SceneObject.LocalScale.X;
        var height = Bg.Size?.Y ?? Bg.Sprite?.WorldSize.Y ?? 1;
        Bg.Size = new Vector2((Label.RenderedWidth + BgDeltaSizeX) / (scale == 0 ? 1 : scale), height);
    }
}
