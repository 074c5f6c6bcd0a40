using System.Runtime.CompilerServices;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.SceneObjects;

/// <summary>
/// A component that exists once per runtime, creates itself on the first request and survives scene loads.
/// </summary>
/// <remarks>
/// The instance is kept per <see cref="EngineRuntime"/>, so parallel hosts (tests) never share one.
/// <see cref="OnCreate"/> registers the first component of the type and keeps its object across scenes, then
/// runs <see cref="OnAwake"/>; a later one destroys its own object. Once any component of the type has been
/// destroyed, <see cref="GetInstance"/> creates no new one. Main thread only.
/// </remarks>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static readonly ConditionalWeakTable<EngineRuntime, State> States = new();

    [Inject(Optional = true)]
    private DiContainer? _diContainer = null;

    /// <summary>The container that injected this component, when one did (a self-created instance has none).</summary>
    protected DiContainer? DiContainer => _diContainer;

    /// <summary>
    /// The live instance in <paramref name="runtime"/>; when there is none and none was ever destroyed, a new
    /// persistent object named "~" plus the type name is made with the component. None once destroyed.
    /// </summary>
    public static T? GetInstance(EngineRuntime runtime)
    {
        var state = States.GetValue(runtime, static _ => new State());
        if (state.Instance is null && !state.IsDestroyed)
            runtime.Scenes.CreatePersistent("~" + typeof(T).Name).AddComponent<T>();
        return state.Instance is { IsDestroyed: false } live ? live : null;
    }

    /// <summary>The instance as a <typeparamref name="U"/>, or none when it is no <typeparamref name="U"/>.</summary>
    public static U? GetInstanceAs<U>(EngineRuntime runtime) where U : class => GetInstance(runtime) as U;

    protected override void OnCreate()
    {
        var state = States.GetValue(Runtime, static _ => new State());
        if (state.Instance is not null && state.Instance != this)
        {
            Runtime.Destroy(SceneObject);
            return;
        }
        state.Instance = (T)this;
        Runtime.Scenes.KeepAcrossScenes(SceneObject);
        OnAwake();
    }

    protected override void OnDestroyed()
    {
        States.GetValue(Runtime, static _ => new State()).IsDestroyed = true;
        OnReleaseResource();
    }

    /// <summary>Runs once, when this component has become the instance.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs when this component is destroyed.</summary>
    protected virtual void OnReleaseResource()
    {
    }

    private sealed class State
    {
        public T? Instance;
        public bool IsDestroyed;
    }
}
