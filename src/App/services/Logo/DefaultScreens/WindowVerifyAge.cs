using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.TextInput;
using LittleCity.Services.About;

namespace LittleCity.Services.Logo.DefaultScreens;

/// <summary>
/// The age question on a text field and the on-screen keyboard: the field keeps a two-digit age, the accept
/// button is pressable only while one is typed, and accepting stores it.
/// </summary>
public sealed class WindowVerifyAge : AbstractLogoWindow
{
    [Inject]
    private ITextInput _textInput = null!;

    [Inject]
    private COPPA _coppa = null!;

    private int _ageValue;

    public SceneObject? Window { get; set; }

    public TextLabelInput? AgeField { get; set; }

    public ButtonAcceptAge? ButtonAcceptAge { get; set; }

    /// <summary>The age the field holds now; 0 while it is empty.</summary>
    public int AgeValue => _ageValue;

    public override bool NeedToShow => !IsPremium && !_coppa.AgeExists;

    public override void Show()
    {
        Window?.SetActive(true);
        if (AgeField == null) return;
        AgeField.OnTextChanged += OnTextChanged;
        AgeField.Activate();
    }

    public override void Hide() => Window?.SetActive(false);

    /// <summary>Stores the typed age and ends; an empty field or a refused age keeps the question open.</summary>
    public void Complete()
    {
        if (AgeField is { Text.Length: 0 } || !COPPA.IsValidAge(_ageValue)) return;
        if (AgeField != null) AgeField.OnTextChanged -= OnTextChanged;
        _textInput.StopInput();
        if (!_coppa.SetAge(_ageValue)) return;
        End();
    }

    protected override void OnCreate()
    {
        Window?.SetActive(false);
        ButtonAcceptAge?.SetState(false);
        SetAge(0, "");
    }

    private void SetAge(int age, string text)
    {
        _ageValue = age;
        ButtonAcceptAge?.SetState(text.Length > 0);
        if (AgeField != null) AgeField.Text = text;
        _textInput.SetText(text);
    }

    private void OnTextChanged(string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var age) && COPPA.IsValidAge(age))
            SetAge(age, age.ToString(CultureInfo.InvariantCulture));
        else
            SetAge(0, "");
    }
}
