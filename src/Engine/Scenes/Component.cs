using System.Collections;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>.
/// </summary>
/// <remarks>
/// Lifecycle, in order:
/// <list type="number">
/// <item><see cref="OnCreate"/> once, the first time the object is live and active in the hierarchy (even if the component is disabled);</item>
/// <item><see cref="OnActivate"/> each time the component becomes enabled on a live object that is active in the hierarchy;</item>
/// <item><see cref="OnStart"/> once, at the start of the first frame after the first activation, before any <see cref="OnUpdate"/>;</item>
/// <item><see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> every frame while active and enabled;</item>
/// <item><see cref="OnDeactivate"/> when disabled, when the object or a parent is deactivated, and before destruction; routines and delayed calls it owns stop then;</item>
/// <item><see cref="OnDestroyed"/> once, when the object or the component is destroyed (only if it was created).</item>
/// </list>
/// <see cref="OnAppPause"/> runs on every live created component when the app goes to the background or returns.
/// Within one object or subtree, every component is created before any is activated.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component sits on. Set before any hook runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public EngineRuntime Runtime => SceneObject.Runtime;

    public EngineTime Time => SceneObject.Runtime.Time;

    public string Name => SceneObject.Name;

    // The engine's modules of this component's runtime, also for components that the container does not build.

    /// <summary>The engine's services and modules of this component's runtime.</summary>
    public EngineServices Engine => SceneObject.Runtime.Services;

    /// <summary>The runtime's tweens.</summary>
    public TweenManager Tweens => Engine.Tweens;

    /// <summary>The pointer and keys of this frame.</summary>
    public InputState Input => Engine.Input;

    /// <summary>The UI input dispatch: cameras, presses, drag items and the global input switch.</summary>
    public UiInputDispatcher UiInput => Engine.UiInput;

    /// <summary>The hit areas and the ray and sphere casts against them.</summary>
    public PhysicsWorld Physics => Engine.Physics;

    /// <summary>Sprites, fonts and the glyph atlas.</summary>
    public RenderServices Render => Engine.Render;

    internal bool IsCreated { get; set; }

    internal bool IsActiveState { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>When the component last became live, counted by its runtime: the order of first-frame hooks.</summary>
    internal long LiveOrder { get; set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the component wants to run; it runs only while its object is also active in the hierarchy.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            SceneObject?.RefreshComponentState(this);
        }
    }

    /// <summary>Enabled, not destroyed, and its object live and active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsActiveState && !IsDestroyed;

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnActivate() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDeactivate() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPause(bool paused) { }

    // Convenience lookups on the same object.
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> seconds of game time; stops with this component.</summary>
    public ScheduledCall Invoke(Action method, float delay) => Runtime.Scheduler.Schedule(this, method, delay, -1);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> and then every <paramref name="interval"/> seconds of game time.</summary>
    public ScheduledCall InvokeRepeating(Action method, float delay, float interval) =>
        Runtime.Scheduler.Schedule(this, method, delay, Math.Max(interval, 0.0001f));

    /// <summary>Cancels pending calls of the method named like <paramref name="method"/>'s target method.</summary>
    public void CancelInvoke(Action method) => Runtime.Scheduler.Cancel(this, method.Method.Name);

    public void CancelInvoke() => Runtime.Scheduler.CancelAll(this);

    public bool IsInvoking(Action method) => Runtime.Scheduler.IsPending(this, method.Method.Name);

    /// <summary>Starts a routine owned by this component; it advances once per frame and stops when the component deactivates.</summary>
    public Routine StartRoutine(IEnumerator body) => Runtime.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";
}
