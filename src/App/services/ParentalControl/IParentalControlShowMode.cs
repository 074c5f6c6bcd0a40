namespace LittleCity.Services.ParentalControl;

/// <summary>One way of showing the parental gate.</summary>
public interface IParentalControlShowMode
{
    /// <summary>Shows the gate's view; <paramref name="closeCallback"/> runs once, when the view has closed.</summary>
    void Show(Action? closeCallback);
}
