/*
 * Assembles the age screen that takes its number from a text field instead of keypad keys. The
 * field, its labels and the accept button are built first, because WindowVerifyAge uses them in
 * OnCreate to clear the age and disable the button. The button's link back to the screen is set
 * last.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sprites;
using LittleCity.Framework.TextInput;
using LittleCity.Services.Logo.DefaultScreens.Age;

namespace LittleCity.Services.Logo.DefaultScreens;

/// <summary>Builds the age window of the text-field kind: the question, the field (tap it to type) and the accept button.</summary>
public static class AgeTextWindowBuilder
{
    /// <summary>
    /// The returned WindowVerifyAge is the one in DefaultScreens: a type of the file's own
    /// namespace wins over the same name imported from Age.
    /// </summary>
    public static WindowVerifyAge Build(SceneObject root)
    {
        var window = StartScreenParts.Window(root, "AgeTextWindow", "Logo.Age.Title");
        StartScreenParts.Text(window, "Logo.Age.Hint", new Vector3(0, 2.1f, 0), 34, 6.9f);

        var (slot, label) = StartScreenParts.ValueSlot(window, new Vector3(0, 0.6f, 0), 1.2f);
        var fieldObj = slot.SceneObject;
        fieldObj.AddComponent(new BoxHitArea { Size = slot.Sprite?.WorldSize ?? Vector2.One });
        fieldObj.AddComponent(new UiItem());
        var empty = StartScreenParts.SlotLabel(fieldObj, "Empty", StartScreenParts.TextDark);
        empty.Text = "?";
        var field = fieldObj.AddComponent(new TextLabelAgeInput
        {
            InputField = label,
            EmptyDisplayText = empty.SceneObject,
            TouchScreenKeyboardType = TouchScreenKeyboardType.NumberPad,
        });

        var accept = StartScreenParts.Button(window, StartScreenParts.AcceptSprite, new Vector3(0, -1.6f, 0), 1);
        var sprite = accept.AddComponent(new PlainUniversalSprite());
        var button = accept.AddComponent(new ButtonAcceptAge { Sprite = sprite });
        // The screen lives beside its window: it switches the window off when it is created.
        var verify = root.CreateChild("AgeTextScreen").AddComponent(new WindowVerifyAge { Window = window, AgeField = field, ButtonAcceptAge = button });
        // A press calls Complete through this link; while it is null, pressing the button does
        // nothing.
        button.Window = verify;
        return verify;
    }
}
