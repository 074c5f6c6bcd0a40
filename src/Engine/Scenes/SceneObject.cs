namespace LittleCity.Engine.Scenes;

/// <summary>
/// A node of a scene: name, active flag, local transform, parent and children, layer, and components.
/// </summary>
/// <remarks>
/// An object is created detached (not live). It becomes live when it is added under a live parent or as a
/// root of the loaded scene (or of the persistent root); component hooks run only on live objects.
/// Scene and template builders build detached trees, the loader injects their components, then attaches them.
/// </remarks>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = new();
    private readonly List<SceneObject> _children = new();
    private bool _activeSelf = true;

    internal SceneObject(EngineRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The engine's services and modules of this object's runtime (sprites, tweens, input, screen, …).</summary>
    public Hosting.EngineServices Engine => Runtime.Services;

    public string Name { get; set; }

    /// <summary>Culling and ray-cast layer (0..31).</summary>
    public int Layer { get; set; }

    /// <summary>Free-form tag, for lookups by tests and tools.</summary>
    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>True while the object is part of the loaded scene or the persistent root.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True once destroyed; a destroyed object never comes back.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True when marked for destruction at the end of the frame.</summary>
    public bool IsMarkedForDestroy { get; internal set; }

    /// <summary>The scene the object belongs to (null while detached or in the persistent root).</summary>
    public Scene? Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Creates a child object (live at once when this object is live).</summary>
    public SceneObject CreateChild(string name)
    {
        var child = new SceneObject(Runtime, name);
        AddChild(child);
        return child;
    }

    /// <summary>Moves <paramref name="child"/> under this object, keeping its local transform.</summary>
    public void AddChild(SceneObject child)
    {
        if (child == this || IsAncestor(child)) throw new InvalidOperationException($"'{child.Name}' cannot be its own ancestor");
        child.Parent?._children.Remove(child);
        child.DetachRootIfNeeded();
        child.Parent = this;
        child.Scene = Scene;
        _children.Add(child);
        child.MarkTransformDirty();
        if (IsLive && !child.IsLive) child.GoLive();
        else if (!IsLive && child.IsLive) child.GoDead();
        else if (child.IsLive) child.RefreshSubtree();
    }

    /// <summary>Detaches from the parent; the object leaves the live hierarchy with its subtree.</summary>
    public void RemoveFromParent()
    {
        if (Parent == null)
        {
            if (RootDetacher == null) return;
            DetachRootIfNeeded();
            if (IsLive) GoDead();
            return;
        }
        Parent._children.Remove(this);
        Parent = null;
        MarkTransformDirty();
        if (IsLive) GoDead();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        if (IsLive) RefreshSubtree();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component instance; on a live active object it is created and activated at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.SceneObject != null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.SceneObject.Name}'");
        component.SceneObject = this;
        _components.Add(component);
        if (IsLive)
        {
            Runtime.Register(component);
            RefreshComponentState(component);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>First matching component on this object or below, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in DepthFirst())
        {
            if (!includeInactive && !obj.ActiveInHierarchy) continue;
            foreach (var c in obj.GetComponents<T>()) yield return c;
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Finds a descendant by a slash-separated path of names ("Panel/Button").</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current._children.FirstOrDefault(c => c.Name == part);
            if (current == null) return null;
        }
        return current;
    }

    /// <summary>This object and every descendant, parents before children, in child order.</summary>
    public IEnumerable<SceneObject> DepthFirst()
    {
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o._children.Count - 1; i >= 0; i--) stack.Push(o._children[i]);
        }
    }

    public override string ToString() => $"SceneObject '{Name}'";

    private bool IsAncestor(SceneObject candidate)
    {
        for (var p = Parent; p != null; p = p.Parent)
            if (p == candidate) return true;
        return false;
    }
}
