namespace LittleCity.Services.ParentalControl;

/// <summary>The gate of this build: lets every action through.</summary>
public sealed class WithoutParentalControl : IParentalControl
{
    public void ControlTransition(Action transition, ParentalControlShowMode mode) => transition();
}
