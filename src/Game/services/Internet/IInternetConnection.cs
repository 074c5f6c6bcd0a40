namespace LittleCity.Services.Internet;

/// <summary>Reachability check before online actions, and the matching lost-connection dialogs.</summary>
public interface IInternetConnection
{
    /// <summary>Shows the dialog of <paramref name="kind"/>; <paramref name="onClose"/> runs when it is closed.</summary>
    void ShowLostInternetMessage(LostInternetMessage kind, Action? onClose);
}
