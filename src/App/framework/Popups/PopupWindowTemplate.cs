using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Popups;

/// <summary>Builds the house-style window of a window popup template: the framed panel and its round close button.</summary>
/// <remarks>Content goes under the returned window object (z 0 is the panel's face; use a lower z to draw in front of it).</remarks>
public static class PopupWindowTemplate
{
    public const string FrameSprite = "Popups/window_frame";

    public const string CloseButtonSprite = "Popups/button_close";

    /// <summary>The panel's size in world units (the frame picture's logical size).</summary>
    public static readonly Vector2 FrameSize = new(9.2f, 6.2f);

    /// <summary>Where the close button sits on the window: over the panel's upper-right corner.</summary>
    public static readonly Vector3 CloseButtonPosition = new(4.25f, 2.75f, -1);

    /// <summary>
    /// Adds "Window" (the panel) under <paramref name="root"/> with "CloseButton" (a <see cref="PopupCloseButton"/>)
    /// on it, and hands both to <paramref name="screen"/>.
    /// </summary>
    public static SceneObject AddWindow(SceneObject root, PopupScreenWindow screen)
    {
        var sprites = root.Engine.Render.Sprites;
        var window = root.CreateChild("Window");
        window.AddComponent(new SpriteRenderer { Sprite = sprites?.Get(FrameSprite) });

        var close = window.CreateChild("CloseButton");
        close.LocalPosition = CloseButtonPosition;
        close.AddComponent(new SpriteRenderer { Sprite = sprites?.Get(CloseButtonSprite), SortingOrder = 10 });
        close.AddComponent(new CircleHitArea { Radius = 0.6f });
        close.AddComponent<UiItem>();
        close.AddComponent<PopupCloseButton>();

        screen.Window = window;
        screen.CloseButton = close;
        return window;
    }
}
