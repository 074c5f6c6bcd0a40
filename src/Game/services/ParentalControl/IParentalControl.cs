namespace LittleCity.Services.ParentalControl;

/// <summary>The gate before links and store pages.</summary>
public interface IParentalControl
{
    /// <summary>Runs <paramref name="transition"/> when the gate shown in <paramref name="mode"/> lets the player through.</summary>
    void ControlTransition(Action transition, ParentalControlShowMode mode);
}
