namespace LittleCity.Engine.Scenes;

/// <summary>
/// Object templates: named builders registered under resource paths ("DebugPanel/DebugPanel"), instantiated
/// with injection from the current scene's services and optional extra arguments.
/// </summary>
public sealed class TemplateRegistry
{
    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, Action<SceneObject>> _builders = new(StringComparer.Ordinal);

    internal TemplateRegistry(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Registers a builder that fills a fresh root object named after the path's last segment.</summary>
    public void Register(string path, Action<SceneObject> builder) => _builders[path] = builder;

    public bool Has(string path) => _builders.ContainsKey(path);

    public IEnumerable<string> Paths => _builders.Keys;

    /// <summary>Builds the template detached, without injection or hooks; null (logged) when unknown.</summary>
    public SceneObject? Build(string path)
    {
        if (!_builders.TryGetValue(path, out var builder))
        {
            _runtime.Log.Error($"Template '{path}' is not registered");
            return null;
        }
        var root = new SceneObject(_runtime, path[(path.LastIndexOf('/') + 1)..]);
        builder(root);
        return root;
    }

    /// <summary>
    /// Builds the template, injects it (with <paramref name="extraArgs"/>), then attaches it under
    /// <paramref name="parent"/> or as a root of the current scene, where its hooks run.
    /// </summary>
    public SceneObject? Instantiate(string path, SceneObject? parent = null, params object[] extraArgs)
    {
        var root = Build(path);
        if (root == null) return null;
        var scene = parent?.Scene ?? _runtime.Scenes.Current;
        _runtime.Scenes.Composer?.TemplateBuilt(root, scene, extraArgs);
        if (parent != null) parent.AddChild(root);
        else if (scene != null) scene.AddRoot(root);
        else _runtime.Scenes.KeepAcrossScenes(root);
        return root;
    }

    /// <summary>Instantiates and returns the first component of type <typeparamref name="T"/> in the new object, or null (logged).</summary>
    public T? Instantiate<T>(string path, SceneObject? parent = null, params object[] extraArgs) where T : class
    {
        var root = Instantiate(path, parent, extraArgs);
        if (root == null) return null;
        var found = root.GetComponentInChildren<T>(includeInactive: true);
        if (found == null) _runtime.Log.Error($"Template '{path}' has no {typeof(T).Name}");
        return found;
    }
}
