using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Scenes;

/// <summary>
/// The one way to change scenes: refuses a request while one runs, loads the scene named after a
/// <see cref="LevelId"/> and raises the load events.
/// </summary>
/// <remarks>
/// Minimal version without the loading screen: <see cref="OnStartLoad"/>, then the scene is replaced at the
/// end of that frame, then <see cref="OnEndLoad"/>. Every event starts with an empty handler; a handler that
/// throws is logged and the others still run. Main thread only.
/// </remarks>
public class LevelChanger
{
    private readonly EngineRuntime _runtime;

    public LevelChanger(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.Scenes.SceneLoaded += _ =>
        {
            IsLoadingStarted = false;
            Raise(OnEndLoad, CurrentLevel, nameof(OnEndLoad));
        };
    }

    public event Action<LevelId> OnStartLoad = delegate { };

    public event Action<LevelId> OnEndLoad = delegate { };

    /// <summary>True from an accepted request until the engine reports the new scene loaded.</summary>
    public bool IsLoadingStarted { get; private set; }

    /// <summary>The active scene's name read as a <see cref="LevelId"/>; any other name reads as <see cref="LevelId.Logo"/>.</summary>
    public LevelId CurrentLevel =>
        Enum.TryParse<LevelId>(_runtime.Scenes.Current?.Name, out var level) && Enum.IsDefined(level) ? level : default;

    /// <summary>Starts a scene change; dropped without any event while another one runs.</summary>
    public virtual void StartLoadLevel(LevelId level, bool withLoadScreen)
    {
        if (IsLoadingStarted) return;
        IsLoadingStarted = true;
        LoadLevel(level);
    }

    /// <summary>The load itself: raises <see cref="OnStartLoad"/> and asks the engine for the scene.</summary>
    public virtual void LoadLevel(LevelId level)
    {
        Raise(OnStartLoad, level, nameof(OnStartLoad));
        if (!_runtime.Scenes.Load(level.ToString())) IsLoadingStarted = false;
    }

    private void Raise(Action<LevelId> handlers, LevelId level, string name)
    {
        foreach (var handler in handlers.GetInvocationList())
        {
            try { ((Action<LevelId>)handler)(level); }
            catch (Exception e) { _runtime.Log.Write(LogLevel.Error, $"LevelChanger.{name} handler failed: {e}"); }
        }
    }
}
