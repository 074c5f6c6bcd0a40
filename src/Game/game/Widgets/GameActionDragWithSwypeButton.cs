using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Widgets;

/// <summary>A tap button that also acts when the finger slides sideways over it while pressed.</summary>
/// <remarks>
/// The press point is taken in world units through the scene's main camera. While the press lasts, a
/// sideways slide of <see cref="DRAG_SQR_MAGNITUDE"/> or more runs the action once, without the click sound,
/// and the click that may end the same press is then ignored: one press acts at most once. A plain tap acts
/// through the click. The engine reports one pointer, which is the tracked finger; when it is lifted the
/// tracking ends.
/// </remarks>
public class GameActionDragWithSwypeButton : GameActionButton
{
    /// <summary>Sideways distance, in world units, that counts as a swipe.</summary>
    public const float DRAG_SQR_MAGNITUDE = 1.0f;

    // Screen to world rounding must not make an exact 1.0 slide fall short.
    private const float Tolerance = 1e-4f;

    private const int PointerFingerId = 0;

    [Inject(Optional = true)]
    private SceneCameras? _sceneCameras = null;

    private int _fingerID = -1;
    private Vector2 _screenCoords;
    private Vector3 _pressedPos;
    private bool _actedThisPress;

    /// <summary>The finger being tracked; -1 when none.</summary>
    public int FingerId => _fingerID;

    protected override void ButtonPressed()
    {
        base.ButtonPressed();
        _actedThisPress = false;
        var input = Input;
        _fingerID = PointerFingerId;
        _screenCoords = input.PointerPosition;
        _pressedPos = ToWorld(_screenCoords);
    }

    protected override void Released()
    {
        base.Released();
        _fingerID = -1;
    }

    protected override void Action()
    {
        if (_actedThisPress) return;
        base.Action();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isPressed || _fingerID < 0) return;
        var input = Input;
        if (!input.PointerHeld)
        {
            _fingerID = -1;
            _isPressed = false;
            return;
        }
        _screenCoords = input.PointerPosition;
        var world = ToWorld(_screenCoords);
        if (MathF.Abs(world.X - _pressedPos.X) < DRAG_SQR_MAGNITUDE - Tolerance) return;
        _isPressed = false;
        _actedThisPress = true;
        ButtonAction();
    }

    private Vector3 ToWorld(Vector2 screen)
    {
        var camera = _sceneCameras?.MainCamera?.Camera ?? FirstUiCamera();
        if (camera == null || camera.IsDestroyed) return Vector3.Zero;
        var world = camera.ScreenToWorld(screen);
        return world with { Z = 0 };
    }

    private Camera? FirstUiCamera()
    {
        foreach (var uiCamera in UiInput.Cameras)
            if (uiCamera.Camera is { } camera) return camera;
        return null;
    }
}
