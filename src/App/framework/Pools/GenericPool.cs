using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Framework.Pools;

/// <summary>
/// Scene objects made from one template, handed out and taken back instead of being destroyed and rebuilt.
/// </summary>
/// <remarks>
/// Free objects wait inactive under a holder object named after the template plus "Pool"; the last one given
/// back is handed out first. The pool owns the holder and every copy it made and never destroys a copy; the
/// holder lives in the scene that was current when the pool was made (under the given parent when there is one).
/// With a container, copies are injected from it before they go live. Main thread only.
/// </remarks>
public sealed partial class GenericPool<T> where T : Component
{
    private const string CloneSuffix = "(Clone)";

    private readonly DiContainer? _diContainer;
    private readonly T? _originComponent;
    private readonly Stack<T> _freePool;
    private readonly List<T> _inUsePool = new();
    private readonly SceneObject? _template;
    private readonly SceneObject _poolParent;
    private readonly EngineRuntime _runtime;
    private readonly string _templatePath;

    /// <summary>
    /// Makes the holder and <paramref name="capacity"/> inactive copies of the template registered at
    /// <paramref name="templatePath"/>.
    /// </summary>
    /// <param name="diContainer">Injects every copy when given; none makes plain copies.</param>
    /// <param name="runtime">The runtime whose templates and current scene are used.</param>
    /// <param name="templatePath">Registered template whose root carries a <typeparamref name="T"/>.</param>
    /// <param name="capacity">Copies made at once.</param>
    /// <param name="poolParent">Object the holder is put under (keeping its world position), or none.</param>
    /// <remarks>An unknown template, or one without <typeparamref name="T"/> on its root, is logged; the pool then hands out none.</remarks>
    public GenericPool(DiContainer? diContainer, EngineRuntime runtime, string templatePath, int capacity, SceneObject? poolParent = null)
    {
        _freePool = new Stack<T>(Math.Max(capacity, 0));
        _diContainer = diContainer;
        _runtime = runtime;
        _templatePath = templatePath;
        // A never-live build of the template stands for it: its name and its own component (GetOrigin).
        _template = runtime.Templates.Build(templatePath);
        _poolParent = runtime.CreateObject($"{TemplateName}Pool");
        _originComponent = _template?.GetComponent<T>();
        if (_template is not null && _originComponent is null)
            runtime.Log.Error($"GenericPool<{typeof(T).Name}>: template '{templatePath}' has no {typeof(T).Name} on its root.");
        if (poolParent is not null) _poolParent.SetParent(poolParent);
        for (var i = 0; i < capacity; i++)
            if (CreatedObjectFromTemplate(false) is { } copy) _freePool.Push(copy);
    }

    private string TemplateName => _template?.Name ?? _templatePath[(_templatePath.LastIndexOf('/') + 1)..];

    /// <summary>Hands out an active object; see <see cref="GetObjectFromPool(bool)"/>.</summary>
    public T? GetObjectFromPool() => GetObjectFromPool(true);

    /// <summary>
    /// Hands out the most recently returned free object (or a new copy) with the given active state and records it
    /// as in use. It stays under the holder; a user that wants it elsewhere moves it. None when the template is unusable.
    /// </summary>
    public T? GetObjectFromPool(bool active)
    {
        T? item = null;
        while (item is null && _freePool.Count > 0)
        {
            var top = _freePool.Pop();
            // A copy destroyed while it waited (its scene went) cannot serve again.
            if (!top.IsDestroyed && !top.SceneObject.IsDestroyed) item = top;
        }
        if (item is not null) item.SceneObject.SetActive(active);
        else item = CreatedObjectFromTemplate(active);
        if (item is not null) _inUsePool.Add(item);
        return item;
    }

    /// <summary>Makes one new copy under the holder with the given active state; it is recorded nowhere.</summary>
    public T? CreatedObjectFromTemplate(bool activeState)
    {
        if (_originComponent is null) return null;
        var copy = _runtime.Templates.Build(_templatePath);
        if (copy is null) return null;
        if (copy.Name.EndsWith(CloneSuffix, StringComparison.Ordinal)) copy.Name = copy.Name[..^CloneSuffix.Length];
        // Set before the copy goes live, so an inactive copy runs no hooks until it is handed out.
        copy.SetActive(activeState);
        if (_diContainer is not null)
        {
            _diContainer.InjectAll(copy.DepthFirst().SelectMany(o => o.Components), null, $"template '{_templatePath}'");
            _poolParent.AddChild(copy);
        }
        else copy.SetParent(_poolParent);
        return copy.GetComponent<T>();
    }
}
