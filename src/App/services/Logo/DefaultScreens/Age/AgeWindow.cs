namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>The keypad age window as built: the window, its value, its ten digit keys (0 to 9 by index) and its two buttons.</summary>
public sealed record AgeWindow(WindowVerifyAge Window, AgeInputView InputView, IReadOnlyList<AgeInputButton> Keys,
    AgeAcceptButton Accept, AgeResetButton Reset);
