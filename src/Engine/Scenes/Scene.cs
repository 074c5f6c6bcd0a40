namespace LittleCity.Engine.Scenes;

/// <summary>A loaded scene: its name and root objects, and per-scene services the composition layer attaches.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(EngineRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The engine's services and modules of this scene's runtime.</summary>
    public Hosting.EngineServices Engine => Runtime.Services;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Free slot for the composition layer (the scene's child container).</summary>
    public object? Services { get; set; }

    /// <summary>Creates a root object of this scene; while the scene is being built it stays detached until the load attaches it.</summary>
    public SceneObject CreateObject(string name)
    {
        var obj = new SceneObject(Runtime, name);
        AddRoot(obj);
        return obj;
    }

    /// <summary>Adds a detached object as a root of this scene.</summary>
    public void AddRoot(SceneObject obj)
    {
        obj.RemoveFromParent();
        _roots.Add(obj);
        obj.RootDetacher = o => _roots.Remove(o);
        if (IsLoaded) obj.AttachAsRoot(this);
        else obj.Scene = this;
    }

    /// <summary>True once the load has attached the roots; objects added later go live at once.</summary>
    public bool IsLoaded { get; internal set; }

    internal void AttachAll()
    {
        IsLoaded = true;
        foreach (var r in _roots.ToArray()) r.AttachAsRoot(this);
    }

    /// <summary>All objects of the scene, roots in order, depth first.</summary>
    public IEnumerable<SceneObject> AllObjects() => _roots.ToArray().SelectMany(r => r.DepthFirst());
}
