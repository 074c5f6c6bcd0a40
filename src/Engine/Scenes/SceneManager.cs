using LittleCity.Engine.Composition;

namespace LittleCity.Engine.Scenes;

/// <summary>
/// Scenes built in code, one builder per name, loaded by name at the end of the frame in which the load was asked.
/// </summary>
/// <remarks>
/// Load order: old scene objects deactivate then are destroyed; the composer disposes the old scene's services;
/// the new scene is built detached; the composer creates its services and injects; objects go live (create,
/// activate); <see cref="SceneLoaded"/> is raised (the first scene too); the composer runs scene initialise hooks.
/// Objects kept with <see cref="KeepAcrossScenes"/> live in the persistent root and survive loads.
/// </remarks>
public sealed class SceneManager
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<SceneObject> _persistent = new();
    private string? _pending;

    internal SceneManager(EngineRuntime runtime) => _runtime = runtime;

    public Scene? Current { get; private set; }

    public ISceneComposer? Composer { get; set; }

    /// <summary>Raised after a scene's objects went live, with the scene.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised before a scene's objects are destroyed.</summary>
    public event Action<Scene>? SceneUnloading;

    public IReadOnlyList<SceneObject> PersistentRoots => _persistent;

    public bool IsLoadPending => _pending != null;

    public string? PendingScene => _pending;

    public IEnumerable<string> SceneNames => _builders.Keys;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public bool HasScene(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene by name; applied at the end of the frame. An unknown name is logged and ignored.</summary>
    public bool Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            _runtime.Log.Error($"Scene '{name}' is not registered");
            return false;
        }
        _pending = name;
        return true;
    }

    /// <summary>Moves a root object into the persistent root, where it survives scene loads.</summary>
    public void KeepAcrossScenes(SceneObject obj)
    {
        while (obj.Parent != null) obj = obj.Parent;
        if (_persistent.Contains(obj)) return;
        obj.DetachRootIfNeeded();
        _persistent.Add(obj);
        obj.RootDetacher = o => _persistent.Remove(o);
        obj.AttachAsRoot(null);
    }

    /// <summary>Creates an object directly in the persistent root.</summary>
    public SceneObject CreatePersistent(string name)
    {
        var obj = new SceneObject(_runtime, name);
        KeepAcrossScenes(obj);
        return obj;
    }

    internal void ApplyPendingLoad()
    {
        var name = _pending;
        if (name == null) return;
        _pending = null;
        LoadNow(name);
    }

    private void LoadNow(string name)
    {
        if (Current is { } old)
        {
            SceneUnloading?.Invoke(old);
            foreach (var root in old.Roots.ToArray()) root.DestroyNow();
            Composer?.SceneUnloading(old);
        }
        var scene = new Scene(_runtime, name);
        Current = scene;
        try
        {
            _builders[name](scene);
        }
        catch (Exception e) when (!MissingBindingException.Is(e))
        {
            _runtime.Log.Error($"Scene '{name}' failed to build: {e}");
        }
        Composer?.SceneBuilt(scene);
        scene.AttachAll();
        SceneLoaded?.Invoke(scene);
        Composer?.SceneStarted(scene);
    }
}
