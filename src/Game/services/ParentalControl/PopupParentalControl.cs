namespace LittleCity.Services.ParentalControl;

/// <summary>The parental gate shown as a popup.</summary>
/// <remarks>Least form: there is no gate popup yet, so the grown-up passes at once.</remarks>
public sealed class PopupParentalControl : IParentalControlShowMode
{
    public void Show(Action onPassed) => onPassed();
}
