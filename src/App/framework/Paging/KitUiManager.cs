using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Paging;

/// <summary>
/// The UI toolkit's input manager: drives the <see cref="KitUiItem"/>s and runs the per-frame input update that
/// gestures subscribe to while they last.
/// </summary>
/// <remarks>
/// <para>One per app, bound in the app container. It runs in <see cref="FramePhase.UiInput"/> after the engine's UI
/// dispatch: first this frame's pointer downs and ups for the toolkit items, then the wheel, then
/// <see cref="OnInputUpdate"/>. A press is picked as the engine picks it (UI cameras from the top, the first
/// camera whose ray hits anything decides), so a toolkit item sees exactly the presses that reached an enabled
/// UI item on its object or below it.</para>
/// <para><see cref="DeltaTime"/> ignores the game's time scale; while the game is (almost) stopped it is the
/// real frame time capped at 1/15 s.</para>
/// </remarks>
public sealed class KitUiManager
{
    private const int DispatchOrder = 100;
    private const float MaxStoppedDeltaTime = 1f / 15;

    private readonly EngineRuntime _runtime;
    private readonly InputState _input;
    private readonly UiInputDispatcher _dispatcher;
    private readonly PhysicsWorld _physics;
    private readonly List<KitUiItem> _items = new();
    private readonly List<KitUiItem> _pressed = new();

    /// <summary>Made once per app by <see cref="Installers.FrameworkModulesInstaller"/>; it runs after the engine's UI dispatch.</summary>
    public KitUiManager(EngineRuntime runtime, InputState input, UiInputDispatcher dispatcher, PhysicsWorld physics)
    {
        _runtime = runtime;
        _input = input;
        _dispatcher = dispatcher;
        _physics = physics;
        runtime.AddPhaseHandler(FramePhase.UiInput, Update, DispatchOrder);
    }

    /// <summary>Raised once every frame after the toolkit items got their presses and releases.</summary>
    public event Action OnInputUpdate = delegate { };

    /// <summary>This frame's time step of the toolkit, in seconds; see the class remarks.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Cancels the press of the UI item held below <paramref name="item"/>: it gets no click.</summary>
    public void OverrideClearAllChildrenPresses(KitUiItem item) => _dispatcher.CancelPressBelow(item.SceneObject);

    internal void Register(KitUiItem item)
    {
        if (!_items.Contains(item)) _items.Add(item);
    }

    internal void Unregister(KitUiItem item)
    {
        _items.Remove(item);
        _pressed.Remove(item);
    }

    private void Update()
    {
        var time = _runtime.Time;
        DeltaTime = time.TimeScale < 0.001f ? Math.Min(time.Unscaled.DeltaTime, MaxStoppedDeltaTime) : time.Unscaled.DeltaTime;
        if (_dispatcher.InputEnabled)
        {
            foreach (var e in _input.PointerEvents.ToArray())
            {
                if (e.Kind == InputEventKind.PointerDown) Press(e.Position);
                else if (e.Kind == InputEventKind.PointerUp) ReleaseAll();
            }
            if (_input.ScrollDelta.Y != 0) Wheel(_input.PointerPosition, _input.ScrollDelta.Y);
        }
        else ReleaseAll();
        SafeEvents.Raise(_runtime.Log, OnInputUpdate, "KitUiManager.OnInputUpdate handler");
    }

    private void Press(Vector2 screen)
    {
        if (_pressed.Count > 0) return;
        var (hit, camera) = _dispatcher.Pick(screen);
        if (hit?.GetComponent<UiItem>() is not { IsActiveAndEnabled: true } || camera == null) return;
        var chain = Chain(hit);
        _pressed.AddRange(chain);
        foreach (var item in chain) Guard(() => item.Press(camera));
    }

    private void ReleaseAll()
    {
        if (_pressed.Count == 0) return;
        var items = _pressed.ToArray();
        _pressed.Clear();
        foreach (var item in items) Guard(item.Release);
    }

    private void Wheel(Vector2 screen, float delta)
    {
        var (hit, _) = _dispatcher.Pick(screen);
        if (hit?.GetComponent<UiItem>() is not { IsActiveAndEnabled: true }) return;
        foreach (var item in Chain(hit)) Guard(() => item.Wheel(delta));
    }

    // The toolkit items on the hit object and above it, nearest first.
    private List<KitUiItem> Chain(SceneObject hit)
    {
        var chain = new List<KitUiItem>();
        for (var o = hit; o != null; o = o.Parent)
            foreach (var item in o.GetComponents<KitUiItem>())
                if (item.IsActiveAndEnabled && _items.Contains(item)) chain.Add(item);
        return chain;
    }

    private void Guard(Action action)
    {
        try { action(); }
        catch (Exception e) { _runtime.Log.Error($"KitUiManager: an input handler failed: {e}"); }
    }
}
