namespace LittleCity.Services.ParentalControl;

/// <summary>
/// The gate before everything that leaves the game (store, web pages, mail, other apps): callers hand it the
/// leaving action as a transition and never run it themselves.
/// </summary>
/// <remarks>Main thread only.</remarks>
public interface IParentalControl
{
    /// <summary>Raised when a gate view has been asked to show.</summary>
    event Action OnShow;

    /// <summary>Raised when the gate view has closed.</summary>
    event Action OnHide;

    /// <summary>Raised after every complete answer: true when it was right.</summary>
    event Action<bool> OnParentalControlResult;

    /// <summary>True from the moment a gate view was asked to show until it has closed.</summary>
    bool IsShowed { get; }

    /// <summary>The task shown to the grown-up; empty when there is none.</summary>
    string Question { get; }

    /// <summary>Hands over <paramref name="transition"/> (may be none), to be run once the gate lets it through.</summary>
    void ControlTransition(Action? transition, ParentalControlShowMode showMode);
}
