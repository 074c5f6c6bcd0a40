using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>One digit key of the age keypad.</summary>
public sealed class AgeInputButton : AbstractButton
{
    public AgeInputView? AgeInputView { get; set; }

    /// <summary>The digit, 0 to 9.</summary>
    public int Number { get; set; }

    protected override void ButtonAction() => AgeInputView?.PickNumber(Number);
}
