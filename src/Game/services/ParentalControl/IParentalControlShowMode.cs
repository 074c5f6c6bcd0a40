namespace LittleCity.Services.ParentalControl;

/// <summary>One way of showing the parental gate.</summary>
public interface IParentalControlShowMode
{
    /// <summary>Shows the gate; <paramref name="onPassed"/> runs when the grown-up passes it.</summary>
    void Show(Action onPassed);
}
