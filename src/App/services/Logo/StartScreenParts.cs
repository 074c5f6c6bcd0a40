using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Touch;

namespace LittleCity.Services.Logo;

/// <summary>The pieces the start screens are built of: the window with its dimmer, frame and ribbon, texts and buttons.</summary>
public static class StartScreenParts
{
    public const string Dimmer = "Popups/dimmer";

    public const string Frame = "Logo/window_frame";

    public const string Ribbon = "Logo/title_ribbon";

    public const string AcceptSprite = "Popups/button_yes";

    public const string DeclineSprite = "Popups/button_no";

    /// <summary>How much the scene behind a window is dimmed (palette <c>overlay_dim</c>).</summary>
    public const float DimmerAlpha = 0.55f;

    /// <summary>Text on panels (palette <c>text_dark</c>).</summary>
    public static readonly Vector4 TextDark = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);

    /// <summary>Numbers on panels (palette <c>text_accent</c>).</summary>
    public static readonly Vector4 TextAccent = new(0x2B / 255f, 0x86 / 255f, 0xD1 / 255f, 1);

    /// <summary>A window, off: the dimmed scene behind, the frame and the title ribbon with <paramref name="titleKey"/>.</summary>
    public static SceneObject Window(SceneObject root, string name, string titleKey)
    {
        var window = root.CreateChild(name);
        window.Layer = SceneLayers.Ui;
        var dimmer = SceneParts.Picture(window, Dimmer, new Vector3(0, 0, 1), 1, SceneLayers.Ui, 0);
        dimmer.SceneObject.LocalScale = new Vector3(40, 40, 1);
        dimmer.Alpha = DimmerAlpha;
        dimmer.SceneObject.AddComponent(new BoxHitArea { Size = dimmer.Sprite?.WorldSize ?? Vector2.One });
        SceneParts.Picture(window, Frame, new Vector3(0, -0.15f, 0.5f), 1, SceneLayers.Ui, 1);
        SceneParts.Picture(window, Ribbon, new Vector3(0, 2.95f, 0.4f), 0.9f, SceneLayers.Ui, 2);
        SceneParts.Title(window, titleKey, new Vector3(0, 3.0f, 0), 56, SceneLayers.Ui, 3, 4.1f);
        window.SetActive(false);
        return window;
    }

    /// <summary>A localized text in <see cref="TextDark"/>, drawn smaller when wider than <paramref name="maxWidth"/>.</summary>
    public static Label Text(SceneObject parent, string key, Vector3 position, float fontSize, float maxWidth)
    {
        var obj = parent.CreateChild("Text " + key);
        obj.Layer = SceneLayers.Ui;
        obj.LocalPosition = position;
        var label = obj.AddComponent(new Label { FontSize = fontSize, Color = TextDark, SortingOrder = 4 });
        obj.AddComponent(new SceneTitleLabel { Key = key, MaxWidth = maxWidth });
        return label;
    }

    public const string SlotSprite = "Logo/age_slot";

    /// <summary>The sunk slot the typed age shows in, with its number label in <see cref="TextAccent"/>.</summary>
    public static (SpriteRenderer Slot, Label Value) ValueSlot(SceneObject window, Vector3 position, float scale)
    {
        var slot = SceneParts.Picture(window, SlotSprite, position, scale, SceneLayers.Ui, 3);
        var value = SlotLabel(slot.SceneObject, "Value", TextAccent);
        return (slot, value);
    }

    /// <summary>A big centred label in the middle of a slot.</summary>
    public static Label SlotLabel(SceneObject slot, string name, Vector4 color)
    {
        var obj = slot.CreateChild(name);
        obj.Layer = SceneLayers.Ui;
        obj.LocalPosition = new Vector3(0, 0.02f, -0.1f);
        return obj.AddComponent(new Label { FontSize = 88, Color = color, SortingOrder = 6 });
    }

    /// <summary>A tappable picture on the window; add the button itself.</summary>
    public static SceneObject Button(SceneObject parent, string sprite, Vector3 position, float scale) =>
        SceneParts.Button(parent, sprite, position, scale, SceneLayers.Ui, 5).SceneObject;

    /// <summary>
    /// A button with two looks, "Active" and "Inactive", as children of one tappable object whose hit area has the
    /// active picture's size.
    /// </summary>
    public static (SceneObject Button, SceneObject Active, SceneObject Inactive) TwoLookButton(SceneObject parent, string name,
        string activeSprite, string inactiveSprite, Vector3 position, float scale)
    {
        var button = parent.CreateChild(name);
        button.Layer = SceneLayers.Ui;
        button.LocalPosition = position;
        var active = SceneParts.Picture(button, activeSprite, Vector3.Zero, scale, SceneLayers.Ui, 5);
        var inactive = SceneParts.Picture(button, inactiveSprite, Vector3.Zero, scale, SceneLayers.Ui, 5);
        button.AddComponent(new BoxHitArea { Size = (active.Sprite?.WorldSize ?? Vector2.One) * scale });
        button.AddComponent(new UiItem());
        button.AddComponent(new PressTweenItem());
        return (button, active.SceneObject, inactive.SceneObject);
    }
}
