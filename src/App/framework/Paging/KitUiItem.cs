using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Paging;

/// <summary>
/// A touch surface of the UI toolkit: reports the presses of the <see cref="UiItem"/> on its own object and of
/// every <see cref="UiItem"/> below it, so a swipe that starts on a button inside a scroll area still reaches the area.
/// </summary>
/// <remarks>
/// <para>Driven by <see cref="KitUiManager"/> after the engine's UI dispatch: <see cref="OnDown"/> when the
/// pointer goes down on this object's UI item or on one below it (whatever that item does with the press),
/// <see cref="OnRelease"/> when that press ends, wherever the pointer is. Switching the global UI input off
/// also ends a press, with its release, so no gesture stays stuck. <see cref="OnScrollWheel"/> carries the wheel
/// (y positive away from the user) while the pointer is over the item or one below it.</para>
/// <para>Only active, enabled items take part; deactivating a pressed item drops its press without a release.</para>
/// </remarks>
public sealed class KitUiItem : Component
{
    /// <summary>The toolkit's input manager; the container sets it, code that builds items by hand passes it.</summary>
    [Inject] public KitUiManager Manager { get; set; } = null!;

    private Camera? _pressCamera;

    public event Action OnDown = delegate { };

    public event Action OnRelease = delegate { };

    public event Action<float> OnScrollWheel = delegate { };

    /// <summary>True from a press to its release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The pointer now, in world coordinates of the camera that took the press (at that camera's z).</summary>
    public Vector3 TouchWorldPosition
    {
        get
        {
            var screen = Input.PointerPosition;
            return _pressCamera is { IsDestroyed: false } camera ? camera.ScreenToWorld(screen) : Vector3.Zero;
        }
    }

    internal void Press(Camera camera)
    {
        _pressCamera = camera;
        IsPressed = true;
        OnDown();
    }

    internal void Release()
    {
        if (!IsPressed) return;
        IsPressed = false;
        OnRelease();
    }

    internal void Wheel(float delta) => OnScrollWheel(delta);

    protected override void OnActivate() => Manager.Register(this);

    protected override void OnDeactivate()
    {
        Manager.Unregister(this);
        try { Release(); }
        catch (Exception e) { Runtime.Log.Error($"KitUiItem on '{Name}': a release handler failed: {e}"); }
    }
}
