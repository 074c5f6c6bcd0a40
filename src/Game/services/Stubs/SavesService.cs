using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Installers;

namespace LittleCity.Services.Stubs;

/// <summary>The save file's service; its initialise hook runs first of all (execution order -101).</summary>
/// <remarks>Least form: there is no save file yet.</remarks>
public sealed class SavesService : IInitializable
{
    [Inject(Optional = true)]
    private EngineLog? _log = null;

    public void Initialize() => InstallerLog.Initialised(_log, this);
}
