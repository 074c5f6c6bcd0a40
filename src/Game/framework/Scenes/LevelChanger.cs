using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Scenes;

/// <summary>
/// Stand-in for the scene-change service, with only the members the sound services use: the start-load and
/// end-load events and a load request without a loading screen.
/// </summary>
/// <remarks>
/// <see cref="OnStartLoad"/> is raised when a load is asked for, the scene is replaced at the end of that frame,
/// then <see cref="OnEndLoad"/> follows with the loaded scene. A request while one runs is dropped. Both events
/// start with an empty handler. Replaced by the full level changer with its loading screen.
/// </remarks>
public class LevelChanger
{
    private readonly EngineRuntime _runtime;

    public LevelChanger(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.Scenes.SceneLoaded += OnLevelLoaded;
    }

    public event Action<LevelId> OnStartLoad = delegate { };

    public event Action<LevelId> OnEndLoad = delegate { };

    /// <summary>True from an accepted request until the new scene has loaded.</summary>
    public bool IsLoadingStarted { get; private set; }

    /// <summary>Starts a scene change; dropped while another one runs. The loading screen is not shown.</summary>
    public virtual void StartLoadLevel(LevelId level, bool withLoadScreen)
    {
        if (IsLoadingStarted) return;
        IsLoadingStarted = true;
        OnStartLoad(level);
        if (!_runtime.Scenes.Load(level.ToString())) IsLoadingStarted = false;
    }

    private void OnLevelLoaded(Scene scene)
    {
        IsLoadingStarted = false;
        OnEndLoad(Enum.TryParse<LevelId>(scene.Name, out var level) && Enum.IsDefined(level) ? level : default);
    }
}
