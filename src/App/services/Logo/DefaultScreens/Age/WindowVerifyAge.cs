using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Services.About;

namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>The age question on a keypad: shown until an age was given (never in a premium build); accepting stores the age.</summary>
public sealed class WindowVerifyAge : AbstractLogoWindow
{
    [Inject]
    private COPPA _coppa = null!;

    public SceneObject? Window { get; set; }

    public AgeInputView? AgeInputView { get; set; }

    public AgeAcceptButton? AgeAcceptButton { get; set; }

    public override bool NeedToShow => !IsPremium && !_coppa.AgeExists;

    public override void Show()
    {
        if (AgeInputView != null) AgeInputView.OnValueChanged += OnValueChanged;
        Window?.SetActive(true);
    }

    public override void Hide()
    {
        if (AgeInputView != null) AgeInputView.OnValueChanged -= OnValueChanged;
        Window?.SetActive(false);
    }

    /// <summary>Stores the typed age and ends; an empty or refused age keeps the question open with a shake.</summary>
    public void Compete()
    {
        if (AgeInputView == null) return;
        if (AgeInputView.IsEmpty || !_coppa.SetAge(AgeInputView.Value))
        {
            AgeInputView.Refuse();
            return;
        }
        End();
    }

    private void OnValueChanged() => AgeAcceptButton?.SetState(AgeInputView is { IsEmpty: false });
}
