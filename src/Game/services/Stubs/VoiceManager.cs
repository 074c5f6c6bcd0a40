using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Installers;

namespace LittleCity.Services.Stubs;

/// <summary>The single voice-over channel with priorities (popup 20, tutorial 10, scene 0, right/wrong -10).</summary>
/// <remarks>Least form: there are no voice clips yet; a request ends at once and runs its callback.</remarks>
public sealed class VoiceManager : IInitializable, IDisposable
{
    [Inject(Optional = true)]
    private EngineLog? _log = null;

    public void PlayVoice(string key, string tag, Action? callback, int priority) => callback?.Invoke();

    public void Initialize() => InstallerLog.Initialised(_log, this);

    public void Dispose()
    {
    }
}
