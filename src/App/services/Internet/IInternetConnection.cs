namespace LittleCity.Services.Internet;

/// <summary>Reachability check before online actions, and the matching lost-connection dialogs.</summary>
/// <remarks>Main thread only.</remarks>
public interface IInternetConnection
{
    /// <summary>Whether the device reaches a network now; asked afresh on every read.</summary>
    bool IsInternetExists { get; }

    /// <summary>
    /// Runs <paramref name="onSuccess"/> when the network is reachable; otherwise runs <paramref name="onFail"/>
    /// and then shows the dialog of <paramref name="messageType"/>, whose answer reports to nobody.
    /// </summary>
    void CheckConnection(Action? onSuccess, Action? onFail, LostInternetMessage messageType);

    /// <summary>Shows the dialog of <paramref name="messageType"/> (none for <see cref="LostInternetMessage.none"/>); <paramref name="onClose"/> runs when it is answered or dismissed.</summary>
    void ShowLostInternetMessage(LostInternetMessage messageType, Action? onClose);
}
