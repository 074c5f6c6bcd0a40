using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Scenes;

/// <summary>A scene component of which one instance is reachable through <see cref="Instance"/>; a second one destroys its own object.</summary>
/// <typeparam name="T">The subclass itself.</typeparam>
/// <remarks>No scene of the game derives from it. Main thread only; one app per process.</remarks>
public abstract class SceneController<T> : Component where T : SceneController<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Runtime.Destroy(SceneObject);
            return;
        }
        Instance = (T)this;
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        OnReleaseResource();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnReleaseResource()
    {
    }
}
