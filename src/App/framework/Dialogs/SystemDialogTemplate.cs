using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Data;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Touch;
using LittleCity.Localization;

namespace LittleCity.Framework.Dialogs;

/// <summary>Builds the card of an alert dialog: a dimmed screen, the panel with its title band, the message and a row of answer buttons.</summary>
/// <remarks>
/// Everything lies on <see cref="SceneLayers.SystemDialog"/>, far below every scene, seen only by the card's
/// own camera above all others; a hit area over the whole view catches every tap that misses a button. Texts
/// come as plain Unicode and are shown as every localized label shows them: a right-to-left text joined and
/// drawn right to left.
/// </remarks>
public static class SystemDialogTemplate
{
    public const string CardSprite = "Dialogs/dialog_card";

    public const string ButtonSprite = "Dialogs/dialog_button";

    /// <summary>Half the card's width plus a margin, in world units: the camera always shows this much on each side.</summary>
    public const float CardHalfWidth = 4.5f;

    /// <summary>Half the view's height on a wide screen (a 720-pixel-high view).</summary>
    public const float ViewHalfHeight = 3.6f;

    public const float DimmerAlpha = 0.55f;

    public static readonly Vector3 TitlePosition = new(0, 1.72f, -0.1f);

    public static readonly Vector3 MessagePosition = new(0, 0.14f, -0.1f);

    public const float ButtonsY = -1.42f;

    /// <summary>Distance between the centres of neighbouring buttons.</summary>
    public const float ButtonSpacing = 2.55f;

    /// <summary>The message's box in logical pixels: it wraps at the width and shrinks to stay within the height.</summary>
    public const float MessageWidth = 700;

    public const float MessageHeight = 190;

    private const int Layer = SceneLayers.SystemDialog;

    private static readonly Vector4 TextDark = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);

    private static readonly Vector2 CoverSize = PopupsCameraTemplate.CoverSize;

    public static SystemDialogView Build(EngineRuntime runtime, SystemDialogLayer layer, string title, string message,
        IReadOnlyList<(string Label, Action Callback)> actions, Action? onDismiss)
    {
        var stacked = layer.Count;
        var root = runtime.CreateDetached("SystemDialog");
        root.Layer = Layer;
        root.LocalPosition = new Vector3(30 * stacked, -3000, 0);
        var view = root.AddComponent(new SystemDialogView());
        view.Setup(layer, title, message, actions, onDismiss);
        var camera = SceneParts.Camera(root, "DialogCamera", Layer, 1 << Layer,
            SceneLayers.SystemDialogCameraDepth + stacked, null, takesInput: true);
        // The system's own alert answers taps even while the app's input is blocked.
        camera.KitCamera!.ExemptFromInputSwitch = true;
        view.Camera = camera.Camera;

        var sprites = runtime.Services.Render.Sprites;
        var dimmer = Child(root, "Dimmer", new Vector3(0, 0, 5));
        dimmer.AddComponent(new SpriteRenderer
        {
            Sprite = sprites?.Get(PopupsCameraTemplate.DimmerSprite),
            Size = CoverSize,
            Color = new Vector4(1, 1, 1, DimmerAlpha),
            SortingOrder = 0,
        });
        dimmer.AddComponent(new BoxHitArea { Size = CoverSize });

        var card = Child(root, "Card", Vector3.Zero);
        card.AddComponent(new SpriteRenderer { Sprite = sprites?.Get(CardSprite), SortingOrder = 1 });
        Text(card, "Title", title, TitlePosition, 46, 700, 80, SceneParts.TextLight, 3);
        var body = Text(card, "Message", message, MessagePosition, 36, MessageWidth, 0, TextDark, 3);
        body.WordWrap = true;
        FitHeight(body, MessageHeight);

        for (var i = 0; i < actions.Count; i++)
        {
            var x = (i - (actions.Count - 1) / 2f) * ButtonSpacing;
            view.AddButton(Button(card, sprites, actions[i].Label, new Vector3(x, ButtonsY, -0.2f)));
        }
        runtime.Scenes.KeepAcrossScenes(root);
        return view;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 position)
    {
        var obj = parent.CreateChild(name);
        obj.Layer = Layer;
        obj.LocalPosition = position;
        return obj;
    }

    private static Engine.Input.UiItem Button(SceneObject card, Engine.Graphics.SpriteLibrary? sprites, string label, Vector3 position)
    {
        var obj = Child(card, "Button " + label, position);
        var picture = obj.AddComponent(new SpriteRenderer { Sprite = sprites?.Get(ButtonSprite), SortingOrder = 4 });
        obj.AddComponent(new BoxHitArea { Size = picture.Sprite?.WorldSize ?? new Vector2(2.4f, 1) });
        var item = obj.AddComponent(new Engine.Input.UiItem());
        obj.AddComponent(new PressTweenItem());
        var text = Text(obj, "Label", label, new Vector3(0, 0.04f, -0.1f), 36, 0, 0, SceneParts.TextLight, 6);
        FitWidth(text, 190);
        return item;
    }

    private static Label Text(SceneObject parent, string name, string text, Vector3 position, float size, float width, float height, Vector4 color, int order)
    {
        var obj = Child(parent, name, position);
        var label = obj.AddComponent(new Label
        {
            FontSize = size,
            Width = width,
            Height = height,
            Alignment = HorizontalTextAlignment.Center,
            Color = color,
            SortingOrder = order,
        });
        // The system draws its alert's texts shaped, as the labels of the game draw theirs.
        ArabicLabelLayout.Show(label, text, IsRightToLeft(text));
        return label;
    }

    /// <summary>Shrinks a wrapped label once by the share it is too tall, so a long message stays between the title band and the buttons.</summary>
    private static void FitHeight(Label label, float pixels)
    {
        var height = label.RenderedSize.Y * 100;
        if (height > pixels) label.FontSize = Math.Max(12, label.FontSize * MathF.Sqrt(pixels / height));
    }

    /// <summary>Shrinks a one-line label until it is no wider than <paramref name="pixels"/>.</summary>
    private static void FitWidth(Label label, float pixels)
    {
        var width = label.RenderedWidth * 100;
        if (width > pixels) label.FontSize = Math.Max(12, label.FontSize * pixels / width);
    }

    /// <summary>Whether the first letter with a direction is Hebrew or Arabic, as the system lays such text out.</summary>
    public static bool IsRightToLeft(string text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF') return true;
            if (char.IsLetter(c)) return false;
        }
        return false;
    }
}
