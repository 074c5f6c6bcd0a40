using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Framework.Pools;

public sealed partial class GenericPool<T>
{
    /// <summary>
    /// Gives an object back: it leaves the in-use list, waits inactive under the holder and is the next one handed out.
    /// </summary>
    /// <remarks>An object that is already free (a second release) or destroyed is refused and logged.</remarks>
    public void ReleaseObject(T obj)
    {
        if (obj.IsDestroyed || obj.SceneObject.IsDestroyed)
        {
            _inUsePool.Remove(obj);
            _runtime.Log.Warning($"GenericPool<{typeof(T).Name}>: '{obj.Name}' was destroyed and cannot return to the pool.");
            return;
        }
        if (_freePool.Contains(obj))
        {
            _runtime.Log.Warning($"GenericPool<{typeof(T).Name}>: '{obj.Name}' was released twice; the second release is ignored.");
            return;
        }
        _inUsePool.Remove(obj);
        Park(obj);
    }

    /// <summary>Gives back every object in use, in the order they were handed out.</summary>
    public void ReleaseAllObjects()
    {
        if (_inUsePool.Count == 0) return;
        foreach (var obj in _inUsePool)
            if (!obj.IsDestroyed && !obj.SceneObject.IsDestroyed) Park(obj);
        _inUsePool.Clear();
    }

    /// <summary>True when <paramref name="obj"/> is among the objects in use.</summary>
    public bool IsObjectExistInPool(T obj) => _inUsePool.Contains(obj);

    /// <summary>The object in use the longest.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No object is in use.</exception>
    public T GetFirstActiveObject() => _inUsePool[0];

    /// <summary>A new list of the <paramref name="count"/> objects in use the longest.</summary>
    /// <exception cref="ArgumentException">Fewer than <paramref name="count"/> objects are in use.</exception>
    public List<T> GetRangeActiveObjects(int count) => _inUsePool.GetRange(0, count);

    /// <summary>The live in-use list itself, in hand-out order (not a copy).</summary>
    public List<T> GetAllActiveObjects() => _inUsePool;

    public int ActiveObjectsCount() => _inUsePool.Count;

    public int FreeToUseObjectsCount() => _freePool.Count;

    /// <summary>The never-live build of the template the copies are made from, or none when it is unknown.</summary>
    public SceneObject? GetContainedTemplate() => _template;

    /// <summary>The template's own <typeparamref name="T"/>.</summary>
    public T? GetOrigin() => _originComponent;

    /// <summary>One line for the debug panel: template name, in-use and free counts.</summary>
    public string GetInfo() =>
        $"GenericPool template: {_template?.Name ?? "null"}; inUsePool: {_inUsePool.Count}; freePool: {_freePool.Count};";

    private void Park(T obj)
    {
        _freePool.Push(obj);
        obj.SceneObject.SetActive(false);
        obj.SceneObject.SetParent(_poolParent);
    }
}
