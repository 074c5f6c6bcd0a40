using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The hidden debug panel for testers, created from the resource template "DebugPanel/DebugPanel".</summary>
/// <remarks>
/// Least form: holds the game-actions strip and drops every action when a scene starts loading; it has no
/// visible panel yet. Initialise hook at execution order -20.
/// </remarks>
public sealed class DebugPanel : Component, IInitializable, IDisposable
{
    /// <summary>Resource path of the panel's template.</summary>
    public const string TemplatePath = "DebugPanel/DebugPanel";

    [Inject]
    private LevelChanger _levelChanger = null!;

    public DebugGameActions GameActions { get; } = new();

    public void Initialize()
    {
        _levelChanger.OnStartLoad += DropActions;
        InstallerLog.Initialised(Runtime.Log, this);
    }

    public void Dispose() => _levelChanger.OnStartLoad -= DropActions;

    /// <summary>Registers the panel's template (an object carrying this component).</summary>
    public static void RegisterTemplate(EngineRuntime runtime) =>
        runtime.Templates.Register(TemplatePath, root => root.AddComponent(new DebugPanel()));

    private void DropActions(LevelId level) => GameActions.Clear();
}
