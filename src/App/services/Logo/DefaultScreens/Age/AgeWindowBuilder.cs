/*
 * Puts together the keypad age screen under a given root and wires its parts by reference. The
 * digit keys, the reset button and WindowVerifyAge are all given the same AgeInputView, which is
 * how a typed value reaches the screen. While shown, WindowVerifyAge listens to that view's change
 * event and switches the accept button. The window comes back inactive from
 * StartScreenParts.Window, so nothing appears until Show turns it on.
 */
using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>Builds the keypad age window: the question, the typed age in its slot between reset and accept, and the keys 1 to 9 and 0 in two rows.</summary>
public static class AgeWindowBuilder
{
    public const string KeySprite = "Logo/age_key";

    public const string AcceptActive = "Popups/button_yes";

    public const string AcceptInactive = "Logo/age_accept_inactive";

    public const string ResetActive = "Logo/age_reset_active";

    public const string ResetInactive = "Logo/age_reset_inactive";

    /// <summary>Digits in keypad order: 1 to 5 on the upper row, 6 to 9 and 0 on the lower.</summary>
    private static readonly int[] KeyOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];

    public static AgeWindow Build(SceneObject root)
    {
        var window = StartScreenParts.Window(root, "AgeWindow", "Logo.Age.Title");
        StartScreenParts.Text(window, "Logo.Age.Hint", new Vector3(0, 2.1f, 0), 34, 6.9f);

        var (slot, valueLabel) = StartScreenParts.ValueSlot(window, new Vector3(0, 1.0f, 0), 1);
        var input = window.AddComponent(new AgeInputView { ValueLabel = valueLabel, RefuseShaker = slot.SceneObject });

        var verify = window.AddComponent(new WindowVerifyAge { Window = window, AgeInputView = input });
        var accept = StartScreenParts.TwoLookButton(window, "Accept", AcceptActive, AcceptInactive, new Vector3(2.45f, 1.0f, 0), 0.9f);
        var acceptButton = accept.Button.AddComponent(new AgeAcceptButton { WindowVerifyAge = verify });
        acceptButton.Look.Active = accept.Active;
        acceptButton.Look.Inactive = accept.Inactive;
        acceptButton.SetState(false);
        // Screen and accept button refer to each other, so this half of the link waits until the
        // button exists. While it is null, OnValueChanged skips the button, which then never
        // becomes active.
        verify.AgeAcceptButton = acceptButton;

        var reset = StartScreenParts.TwoLookButton(window, "Reset", ResetActive, ResetInactive, new Vector3(-2.45f, 1.0f, 0), 0.9f);
        var resetButton = reset.Button.AddComponent(new AgeResetButton { AgeInputView = input });
        resetButton.Look.Active = reset.Active;
        resetButton.Look.Inactive = reset.Inactive;
        resetButton.SetState(false);

        var keys = new AgeInputButton[10];
        for (var i = 0; i < KeyOrder.Length; i++)
        {
            var digit = KeyOrder[i];
            // Five keys to a row, centred on x = 0: i = 0 (digit 1) lands at (-2.9, -0.45), i = 9
            // (digit 0) at (2.9, -1.85).
            var position = new Vector3((i % 5 - 2) * 1.45f, i < 5 ? -0.45f : -1.85f, 0);
            var key = StartScreenParts.Button(window, KeySprite, position, 1);
            key.Name = "Key " + digit.ToString(CultureInfo.InvariantCulture);
            var label = key.CreateChild("Digit");
            label.Layer = SceneLayers.Ui;
            label.LocalPosition = new Vector3(0, 0.06f, -0.1f);
            label.AddComponent(new Label
            {
                FontSize = 72,
                Color = StartScreenParts.TextDark,
                SortingOrder = 6,
                Text = digit.ToString(CultureInfo.InvariantCulture),
            });
            // Stored by digit, not by keypad place: the last key built, 0, goes to keys[0], as
            // AgeWindow.Keys promises.
            keys[digit] = key.AddComponent(new AgeInputButton { AgeInputView = input, Number = digit });
        }
        return new AgeWindow(verify, input, keys, acceptButton, resetButton);
    }
}
