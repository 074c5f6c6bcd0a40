/*
 * Registers a builder for each widget path; a builder gets an empty root object and fits it with a
 * size, pictures, labels and the controlling component. Clickable widgets also need a hit area and
 * a UiItem on the root, because DebugClickable looks for the UiItem on its own object when it
 * activates. Face supplies these for buttons and the dropdown, while the typed field puts them
 * together itself.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;

namespace LittleCity.Services.DebugTools;

/// <summary>The panel's widget templates: labels, buttons, the dropdown and the typed field, each one row.</summary>
public static class DebugWidgetTemplates
{
    /// <summary>
    /// These paths are the keys the templates are registered under, so code that creates a widget
    /// must use the same constant.
    /// </summary>
    public const string LabelPath = "DebugPanel/Objects/Labels/DebugLabel";
    public const string SeparatorPath = "DebugPanel/Objects/Labels/DebugSeparatorLabel";
    public const string ModuleButtonPath = "DebugPanel/Objects/Buttons/DebugModuleButton";
    public const string BaseButtonPath = "DebugPanel/Objects/Buttons/DebugBaseButton";
    public const string ActionButtonPath = "DebugPanel/Objects/Buttons/DebugActionButton";
    public const string DropDownPath = "DebugPanel/Objects/Buttons/DebugBaseDropDown";
    public const string TextFieldPath = "DebugPanel/Objects/Fields/DebugTextField";
    public const string AdTypeTitlePath = "DebugPanel/Objects/Ads/AdsDebugPanelTitle";
    public const string ZoneButtonPath = "DebugPanel/Objects/Ads/AdsDebugPanelZoneButton";

    /// <summary>Size of a title or zone button of the ads page's zone view.</summary>
    public static readonly Vector2 ZoneRowSize = new(3.5f, 1.0f);

    /// <summary>Size of a module button in the module list.</summary>
    public static readonly Vector2 ModuleButtonSize = new(2.6f, 0.5f);

    /// <summary>Size of a button of the game-action strip.</summary>
    public static readonly Vector2 ActionButtonSize = new(2.2f, 0.5f);

    public static void Register(EngineRuntime runtime)
    {
        var templates = runtime.Templates;
        // The component is created inside the lambda, so each build gets its own instance instead
        // of sharing one.
        templates.Register(LabelPath, root => BuildLabel(root, new DebugLabel(), DebugLook.Ink));
        templates.Register(SeparatorPath, root => BuildLabel(root, new DebugSeparatorLabel(), DebugLook.Title));
        templates.Register(BaseButtonPath, root => BuildButton(root, new DebugBaseButton(), DebugLook.RowSize));
        templates.Register(ModuleButtonPath, root => BuildButton(root, new DebugModuleButton(), ModuleButtonSize));
        templates.Register(ActionButtonPath, root => BuildButton(root, new DebugBaseButton(), ActionButtonSize));
        templates.Register(DropDownPath, BuildDropDown);
        templates.Register(TextFieldPath, BuildTextField);
        templates.Register(AdTypeTitlePath, BuildAdTypeTitle);
        templates.Register(ZoneButtonPath, BuildZoneButton);
    }

    private static void BuildLabel(SceneObject root, AbstractLabel label, Vector4 color)
    {
        root.AddComponent(new DebugItemRect());
        // The text starts at the row's left edge: a row 5 wide puts it at x -2.5, and the pivot
        // set next, with x 0, makes it run right from there.
        label.LabelView = DebugLook.Text(root, "Label", new Vector3(-DebugLook.RowSize.X / 2, 0, -0.1f), DebugLook.RowSize.X, color);
        label.LabelView.Pivot = new Vector2(0, 0.5f);
        root.AddComponent(label);
    }

    private static void BuildButton(SceneObject root, AbstractDebugButton button, Vector2 size)
    {
        var image = Face(root, DebugLook.ButtonSprite, size);
        // The label is 0.2 narrower than the button, 0.1 on each side: a module button 2.6 wide
        // gets 2.4.
        button.LabelView = DebugLook.Text(root, "Label", new Vector3(0, 0, -0.1f), size.X - 0.2f, DebugLook.Ink, HorizontalTextAlignment.Center);
        // Only the module button recolours its picture, so it alone is handed the image.
        if (button is DebugModuleButton moduleButton) moduleButton.Image = image;
        root.AddComponent(button);
    }

    private static void BuildDropDown(SceneObject root)
    {
        Face(root, DebugLook.FieldSprite, DebugLook.RowSize);
        root.AddComponent(new DebugBaseDropDown
        {
            LabelView = DebugLook.Text(root, "Label", new Vector3(0, 0, -0.1f), DebugLook.RowSize.X - 0.2f, DebugLook.Ink, HorizontalTextAlignment.Center),
        });
    }

    private static void BuildTextField(SceneObject root)
    {
        var row = DebugLook.RowSize;
        // The row is 0.5 * 1.6 = 0.8 high to make room for the refusal message. The face, 0.5 high
        // and raised by 0.15, covers y -0.1 to 0.4, which leaves the strip from -0.4 to -0.1 for
        // the message at -0.3.
        root.AddComponent(new DebugItemRect { Size = row with { Y = row.Y * 1.6f } });
        var face = root.CreateChild("Face");
        face.LocalPosition = new Vector3(0, 0.15f, 0);
        DebugLook.Picture(face, DebugLook.FieldSprite, row);
        // The hit area sits on the root, not on the raised face, so it repeats the 0.15 offset;
        // change both together. A tap on the message strip does not focus the field.
        root.AddComponent(new BoxHitArea { Size = row, Offset = new Vector2(0, 0.15f) });
        root.AddComponent(new UiItem());
        // A child of the face, so it is raised with it; the message below hangs on the root and
        // sets its own height.
        var text = DebugLook.Text(face, "Text", new Vector3(-row.X / 2 + 0.15f, 0, -0.1f), row.X - 0.3f, DebugLook.Ink);
        text.Pivot = new Vector2(0, 0.5f);
        var message = DebugLook.Text(root, "Message", new Vector3(-row.X / 2 + 0.15f, -0.3f, -0.1f), row.X - 0.3f, DebugLook.Warning, fontSize: 18);
        message.Pivot = new Vector2(0, 0.5f);
        root.AddComponent(new DebugTextField { TextView = text, MessageView = message });
    }

    private static void BuildAdTypeTitle(SceneObject root)
    {
        // Only a size and a label: with no hit area or UiItem, the title takes no clicks.
        root.AddComponent(new DebugItemRect { Size = ZoneRowSize });
        var label = new DebugLabel();
        label.LabelView = DebugLook.Text(root, "Label", new Vector3(-ZoneRowSize.X / 2, -0.15f, -0.1f), ZoneRowSize.X, DebugLook.Title, fontSize: 30);
        label.LabelView.Pivot = new Vector2(0, 0.5f);
        root.AddComponent(label);
    }

    // The label takes the zone's rich text: the network large on the first line, the id small under it.
    private static void BuildZoneButton(SceneObject root)
    {
        // Picture and hit area are 0.92 high inside a row of 1.0, which leaves 0.04 free above and
        // below.
        var image = Face(root, DebugLook.ButtonSprite, ZoneRowSize - new Vector2(0, 0.08f));
        // Face has just given the root a rect of the reduced size; this restores the full row
        // height.
        root.GetComponent<DebugItemRect>()!.Size = ZoneRowSize;
        var label = DebugLook.Text(root, "Label", new Vector3(0, 0, -0.1f), ZoneRowSize.X - 0.2f, DebugLook.Ink, HorizontalTextAlignment.Center, fontSize: AdsDebugPanelZoneButton.IdFontSize);
        root.AddComponent(new AdsDebugPanelZoneButton { LabelView = label, Image = image });
    }

    private static Engine.Rendering.SpriteRenderer Face(SceneObject obj, string sprite, Vector2 size)
    {
        // A rect already on the object keeps its size; otherwise the row takes the size of the
        // picture.
        if (obj.GetComponent<DebugItemRect>() == null) obj.AddComponent(new DebugItemRect { Size = size });
        var image = DebugLook.Picture(obj, sprite, size);
        obj.AddComponent(new BoxHitArea { Size = size });
        obj.AddComponent(new UiItem());
        return image;
    }
}
