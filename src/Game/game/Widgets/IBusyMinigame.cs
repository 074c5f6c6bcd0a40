namespace LittleCity.Game.Widgets;

/// <summary>A stage that tells wrong-tap areas when one of its pieces is on its way, so no hint interrupts it.</summary>
public interface IBusyMinigame
{
    /// <summary>True while a piece of the stage is moving to its place.</summary>
    bool IsItemBusy { get; }
}
