using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Scenes;

/// <summary>
/// Everything one running app shares: clocks, log, scenes, templates, scheduler and routines, and the frame loop.
/// A host owns one runtime and calls <see cref="RunFrame"/> once per frame.
/// </summary>
/// <remarks>
/// Frame order: poll; first-frame hooks; UI input; container per-frame hooks; component per-frame hooks;
/// scheduler and routines; tweens; late hooks; dispatcher; render and after-render; end of frame (routines
/// waiting for it, destruction of marked objects, pending scene load). Modules plug into a step with
/// <see cref="AddPhaseHandler"/>; handlers of one step run in ascending order, ties in registration order.
/// </remarks>
public sealed partial class EngineRuntime
{
    private readonly LiveComponents _live = new();
    private readonly List<Component> _startQueue = new();
    private readonly List<SceneObject> _toDestroy = new();
    private readonly List<Component> _componentsToDestroy = new();
    private readonly SortedDictionary<FramePhase, List<(int Order, int Seq, Action Handler)>> _handlers = new();
    // Each phase's handlers in running order, made again only when a handler is added.
    private readonly Dictionary<FramePhase, Action[]> _handlerRuns = new();
    private EngineServices? _services;
    private int _handlerSeq;
    private Component[] _snapshot = [];

    public EngineRuntime(IWallClock wall, int randomSeed = 12345, EngineLog? log = null)
    {
        Log = log ?? new EngineLog();
        Time = new EngineTime(wall);
        Log.UseClock(() => Time.Unscaled.Time);
        Random = new SeededRandom(randomSeed);
        Scheduler = new Scheduler(Time.Game, Log);
        Routines = new RoutineRunner(Time.Game, Time.Unscaled, Log);
        Scenes = new SceneManager(this);
        Templates = new TemplateRegistry(this);
    }

    public EngineLog Log { get; }

    public EngineTime Time { get; }

    public SeededRandom Random { get; }

    public Scheduler Scheduler { get; }

    public RoutineRunner Routines { get; }

    public SceneManager Scenes { get; }

    public TemplateRegistry Templates { get; }

    /// <summary>
    /// True when the app container booted on this runtime throws on a missing binding instead of logging it
    /// (<see cref="DiContainer.StrictBindings"/>): on for the headless host's tests, off for the shipped game.
    /// </summary>
    public bool StrictBindings { get; set; }

    /// <summary>True while the app is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised when the app goes to the background (true) or returns (false), after components were told.</summary>
    public event Action<bool>? AppPaused;

    /// <summary>Raised once per frame after rendering; render-target copies and read-backs hook here.</summary>
    public event Action? AfterRender;

    /// <summary>Rendering of one frame; null for a headless run that draws nothing.</summary>
    public Action? Render { get; set; }

    /// <summary>Creates a detached object (not live until added to a scene or a live parent).</summary>
    public SceneObject CreateDetached(string name) => new(this, name);

    /// <summary>Creates a root object in the current scene (live at once when the scene is loaded).</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        if (parent != null) return parent.CreateChild(name);
        if (Scenes.Current is { } scene) return scene.CreateObject(name);
        return Scenes.CreatePersistent(name);
    }

    /// <summary>Marks an object for destruction at the end of the frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.IsMarkedForDestroy) return;
        obj.IsMarkedForDestroy = true;
        _toDestroy.Add(obj);
    }

    public void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        _componentsToDestroy.Add(component);
    }

    /// <summary>Destroys an object and its subtree at once.</summary>
    public void DestroyImmediate(SceneObject? obj) => obj?.DestroyNow();

    /// <summary>Live, active and enabled components of a type, in registration order.</summary>
    /// <remarks>The components of the type are those live at the call; whether they are active is read as the result is walked.</remarks>
    public IEnumerable<T> FindAll<T>() where T : class =>
        _live.All.Where(static c => c is T).ToArray().Where(static c => c.IsActiveAndEnabled).Cast<T>();

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The engine's services and modules of this runtime, made once by its host.</summary>
    public EngineServices Services =>
        _services ?? throw new InvalidOperationException("This runtime has no engine services; a host makes them with EngineServices.Install");

    internal void Attach(EngineServices services)
    {
        if (_services != null) throw new InvalidOperationException("This runtime has its engine services already");
        _services = services;
    }

    public void AddPhaseHandler(FramePhase phase, Action handler, int order = 0)
    {
        if (!_handlers.TryGetValue(phase, out var list)) _handlers[phase] = list = new();
        list.Add((order, _handlerSeq++, handler));
        list.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Seq.CompareTo(b.Seq));
        _handlerRuns[phase] = list.Select(h => h.Handler).ToArray();
    }

    /// <summary>Sends the app to the background or back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        foreach (var c in _live.All.ToArray())
            if (c.IsCreated && !c.IsDestroyed) Guard(c, "OnAppPause", () => c.OnAppPause(paused));
        AppPaused?.Invoke(paused);
    }

    internal void Register(Component c) => _live.Add(c);

    internal void Unregister(Component c) => _live.Remove(c);

    internal void Activated(Component c) => _live.Activated(c);

    /// <summary>Drops the calls and routines a component owns (it deactivated or was destroyed).</summary>
    internal void OwnerStopped(Component c)
    {
        Scheduler.CancelAll(c);
        Routines.StopAll(c);
    }

    internal void Guard(Component c, string hook, Action action)
    {
        try { action(); }
        catch (Exception e) when (!MissingBindingException.Is(e)) { Log.Error($"{c.GetType().Name}.{hook} on '{c.SceneObject?.Name}' failed: {e}"); }
    }
}
