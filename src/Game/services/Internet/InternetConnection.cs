using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Services.Internet;

/// <summary>The internet check of this build.</summary>
/// <remarks>Least form: there are no native dialogs yet, so a message is logged and closes at once.</remarks>
public sealed class InternetConnection : IInternetConnection
{
    [Inject(Optional = true)]
    private EngineLog? _log = null;

    public void ShowLostInternetMessage(LostInternetMessage kind, Action? onClose)
    {
        if (kind == LostInternetMessage.none) return;
        _log?.Info($"Lost-connection message '{kind}' (no dialog yet)");
        onClose?.Invoke();
    }
}
