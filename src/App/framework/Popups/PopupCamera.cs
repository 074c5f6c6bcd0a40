using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Input;
using LittleCity.Framework.Sprites;

namespace LittleCity.Framework.Popups;

/// <summary>
/// The popup layer: the camera that draws the popups over the scene, the dimmer laid over the scene under window
/// popups, and the block collider that swallows taps aimed at the scene while popups are up.
/// </summary>
/// <remarks>
/// The camera draws only the popup layer (<see cref="PopupLayer"/>) at a depth above every scene camera; its UI
/// camera routes taps to the popups' buttons, and the block collider lies behind them. It is also the input
/// blocker the popup manager registers while a popup animates. The camera keeps its reference area fitted to the
/// screen by <see cref="FitMode"/> every frame.
/// </remarks>
public class PopupCamera : Component
{
    [Inject] private InputBlockManager _inputBlock = null!;

    /// <summary>The layer of the popups camera template and of every popup built under it.</summary>
    public const int PopupLayer = 8;

    private Camera? _camera;
    private CameraAutoScale _fitMode;
    private Tween? _dummyTween;

    /// <summary>The engine camera that draws the popup layer; the one on this object when none was set.</summary>
    public Camera? Camera
    {
        get => _camera ??= GetComponent<Camera>();
        set => _camera = value;
    }

    /// <summary>The UI camera that routes taps to the popups' buttons.</summary>
    public UiCamera? KitUiCamera => Camera?.GetComponent<UiCamera>();

    /// <summary>The area, in world units, that popups are laid out for (1280 x 720 logical pixels).</summary>
    public Vector2 ReferenceSize { get; set; } = new(12.8f, 7.2f);

    /// <summary>How the reference area is fitted to the screen; set by each popup as it shows.</summary>
    public CameraAutoScale FitMode
    {
        get => _fitMode;
        set
        {
            _fitMode = value;
            ApplyFit();
        }
    }

    public float DummyAlpha { get; set; } = 0.7f;

    public float DummyShowTime { get; set; } = 0.2f;

    public float DummyHideTime { get; set; } = 0.1f;

    /// <summary>The dimming picture covering the screen behind the popups.</summary>
    public UniversalSprite? DummySprite { get; set; }

    /// <summary>The collider in front of the scene that catches taps outside the popups.</summary>
    public HitArea? DummyCollider { get; set; }

    /// <summary>False while any input blocker is registered; setting it registers or removes this camera as one.</summary>
    public bool InputEnabled
    {
        get => _inputBlock.IsInputEnabled;
        set => _inputBlock.SetInputState(this, value);
    }

    public bool BlockColliderEnabled
    {
        get => DummyCollider?.Enabled ?? false;
        set
        {
            if (DummyCollider != null) DummyCollider.Enabled = value;
        }
    }

    /// <summary>The active flag of the camera's object.</summary>
    public bool CameraEnabled
    {
        get => Camera?.SceneObject.ActiveSelf ?? false;
        set => Camera?.SceneObject.SetActive(value);
    }

    /// <summary>Fades the dimmer in; the block collider goes on as the fade starts.</summary>
    public virtual void ShowDummy()
    {
        KillDummyTween();
        var tween = DummySprite?.SetAlpha(DummyAlpha, DummyShowTime);
        if (tween == null)
        {
            BlockColliderEnabled = true;
            return;
        }
        _dummyTween = tween.OnStart(() => BlockColliderEnabled = true).OnComplete(() => _dummyTween = null);
    }

    /// <summary>Fades the dimmer out; when the fade ends the block collider is set to <paramref name="blockColliderEnabled"/>.</summary>
    /// <remarks>A fade killed by a later <see cref="ShowDummy"/> does not touch the collider.</remarks>
    public virtual void HideDummy(bool blockColliderEnabled)
    {
        KillDummyTween();
        var tween = DummySprite?.SetAlpha(0, DummyHideTime);
        if (tween == null)
        {
            BlockColliderEnabled = blockColliderEnabled;
            return;
        }
        _dummyTween = tween.OnComplete(() =>
        {
            _dummyTween = null;
            BlockColliderEnabled = blockColliderEnabled;
        });
    }

    protected override void OnActivate() => ApplyFit();

    protected override void OnLateUpdate() => ApplyFit();

    private void KillDummyTween()
    {
        if (_dummyTween is { IsActive: true }) _dummyTween.Kill();
        _dummyTween = null;
    }

    private void ApplyFit()
    {
        if (Camera is not { } camera || camera.SceneObject == null) return;
        var pixels = camera.PixelSize;
        var aspect = pixels.Y > 0 ? pixels.X / pixels.Y : 1;
        var half = ReferenceSize / 2;
        camera.OrthographicSize = _fitMode switch
        {
            CameraAutoScale.FitWidth => half.X / aspect,
            CameraAutoScale.FitVisible => MathF.Max(half.Y, half.X / aspect),
            _ => half.Y,
        };
    }
}
