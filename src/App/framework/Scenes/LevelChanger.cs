using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Scenes;

/// <summary>
/// The one way to change scenes: refuses a request while one runs, optionally shows the loading screen
/// first, loads the scene named after a <see cref="LevelId"/>, remembers the previous scene and raises the
/// load events.
/// </summary>
/// <remarks>
/// With the loading screen: <see cref="OnLoadScreenShow"/>, screen on, show time, <see cref="PreviousScene"/>
/// set, <see cref="OnStartLoad"/>, scene replaced (end of that frame), <see cref="IsLoadingStarted"/> false,
/// hide starts, <see cref="OnEndLoad"/>, hide time, screen off, <see cref="OnLoadScreenHide"/>. Without it:
/// <see cref="PreviousScene"/> set, <see cref="OnStartLoad"/>, scene replaced, <see cref="OnEndLoad"/>.
/// A load that ends while the screen is still hiding starts no second hide, and a show during the hide
/// cancels it, so <see cref="OnLoadScreenHide"/> is raised once each time the screen really goes off.
/// Main thread only. Every event starts with an empty handler; a handler that throws is logged and the
/// others still run, so a faulty listener cannot stall the load.
/// </remarks>
public class LevelChanger
{
    private readonly EngineRuntime _runtime;
    private readonly HashSet<string> _reportedNames = new(StringComparer.Ordinal);

    [Inject(Optional = true)]
    private LoadscreenManager? _loadscreen = null;

    // A screen asked for but not available: the show event was raised, so the hide event follows the load.
    private bool _hideEventOwed;

    public LevelChanger(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.Scenes.SceneLoaded += scene => OnLevelLoaded(scene, SceneLoadMode.Single);
    }

    public event Action<LevelId> OnStartLoad = delegate { };

    public event Action<LevelId> OnEndLoad = delegate { };

    public event Action OnLoadScreenHide = delegate { };

    public event Action OnLoadScreenShow = delegate { };

    /// <summary>True from an accepted request until the engine reports the new scene loaded.</summary>
    public bool IsLoadingStarted { get; private set; }

    /// <summary>The scene that was active when the last load started.</summary>
    public LevelId PreviousScene { get; set; }

    /// <summary>The active scene's name read as a <see cref="LevelId"/>.</summary>
    /// <remarks>A scene named after no value (a tool or demo scene) reads as <see cref="LevelId.Logo"/>, logged once per name.</remarks>
    public LevelId CurrentLevel => Parse(_runtime.Scenes.Current?.Name);

    /// <summary>Starts a scene change; dropped without any event while another one runs.</summary>
    public virtual void StartLoadLevel(LevelId level, bool withLoadScreen)
    {
        if (IsLoadingStarted) return;
        IsLoadingStarted = true;
        if (withLoadScreen)
        {
            Raise(OnLoadScreenShow, nameof(OnLoadScreenShow));
            if (_loadscreen != null)
            {
                _loadscreen.Show(level, () => LoadLevel(level));
                return;
            }
            _hideEventOwed = true;
        }
        LoadLevel(level);
    }

    /// <summary>The load itself: called by <see cref="StartLoadLevel"/> at once or when the loading screen has shown.</summary>
    public virtual void LoadLevel(LevelId level)
    {
        PreviousScene = CurrentLevel;
        Raise(OnStartLoad, level, nameof(OnStartLoad));
        if (_runtime.Scenes.Load(level.ToString())) return;
        // No such scene: the engine logged it. Stay where we are and let the next request through.
        IsLoadingStarted = false;
        if (_loadscreen is { IsLoadScreenShowed: true, IsHiding: false }) _loadscreen.Hide(RaiseLoadScreenHide);
        else if (_hideEventOwed) RaiseLoadScreenHide();
    }

    /// <summary>The engine's scene-loaded event, raised for every scene that finishes loading (the first one too).</summary>
    protected virtual void OnLevelLoaded(Scene scene, SceneLoadMode loadMode)
    {
        IsLoadingStarted = false;
        var hideEventOwed = _hideEventOwed;
        if (_loadscreen is { IsLoadScreenShowed: true, IsHiding: false }) _loadscreen.Hide(RaiseLoadScreenHide);
        Raise(OnEndLoad, CurrentLevel, nameof(OnEndLoad));
        if (hideEventOwed) RaiseLoadScreenHide();
    }

    private void RaiseLoadScreenHide()
    {
        _hideEventOwed = false;
        Raise(OnLoadScreenHide, nameof(OnLoadScreenHide));
    }

    private LevelId Parse(string? name)
    {
        if (name == null) return default;
        if (LevelIds.TryParse(name, out var level)) return level;
        if (_reportedNames.Add(name))
            _runtime.Log.Warning($"Scene '{name}' is named after no LevelId; it reads as {LevelId.Logo}.");
        return default;
    }

    private void Raise(Action handlers, string name) => SafeEvents.Raise(_runtime.Log, handlers, $"LevelChanger.{name} handler");

    private void Raise(Action<LevelId> handlers, LevelId level, string name) =>
        SafeEvents.Raise(_runtime.Log, handlers, level, $"LevelChanger.{name} handler");
}
