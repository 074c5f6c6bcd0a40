using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Installers;

namespace LittleCity.Services.Stubs;

/// <summary>The per-run session state; initialised right after the saves (execution order -100).</summary>
/// <remarks>Least form: keeps no session data yet.</remarks>
public sealed class SessionService : IInitializable
{
    [Inject(Optional = true)]
    private EngineLog? _log = null;

    public void Initialize() => InstallerLog.Initialised(_log, this);
}
