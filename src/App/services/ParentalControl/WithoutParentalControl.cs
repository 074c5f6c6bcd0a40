namespace LittleCity.Services.ParentalControl;

/// <summary>The gate of this build: asks nothing and runs every transition at once.</summary>
/// <remarks>Raises no event, is never shown and has no question.</remarks>
public sealed class WithoutParentalControl : IParentalControl
{
    public event Action OnShow { add { } remove { } }

    public event Action OnHide { add { } remove { } }

    public event Action<bool> OnParentalControlResult { add { } remove { } }

    public bool IsShowed => false;

    public string Question => "";

    public void ControlTransition(Action? transition, ParentalControlShowMode showMode) => transition?.Invoke();
}
