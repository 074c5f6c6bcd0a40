using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Zestro;

/// <summary>
/// Cuts the items a finger swipes across: a trail follows the finger, and its way since the last frame is tested
/// every <see cref="StepLength"/> units, so a fast swipe misses nothing.
/// </summary>
public sealed class ZestroSwypeController : Component
{
    public const float StepLength = 0.5f;

    private Camera? _mainCamera;
    private bool _swypeStopped;
    private Vector3 _previousScreenCoords;

    /// <summary>The trail behind the finger; may be absent.</summary>
    public HintTrail? Trail { get; set; }

    public bool IsStopped => _swypeStopped;

    public void Initialize(Camera? camera) => _mainCamera = camera;

    public void StopSwype() => _swypeStopped = true;

    /// <summary>Tests the way from the last tested point to <paramref name="point"/>, a step at a time, cutting what it meets.</summary>
    public void ProcessSwype(Vector3 point)
    {
        do
        {
            var way = point - _previousScreenCoords;
            var length = way.Length();
            _previousScreenCoords = length <= StepLength ? point : _previousScreenCoords + way / length * StepLength;
            if (Physics.RayCast(_previousScreenCoords, Vector3.UnitZ) is { } hit
                && hit.SceneObject.GetComponent<ZestroBaseFruit>() is { } fruit && fruit.Collider is { Enabled: true })
                fruit.PopFruit();
        }
        while (_previousScreenCoords != point);
    }

    protected override void OnUpdate()
    {
        if (_swypeStopped || _mainCamera == null) return;
        var input = Input;
        if (!input.PointerHeld && !input.PointerDown)
        {
            Trail?.SceneObject.SetActive(false);
            return;
        }
        var p = _mainCamera.ScreenToWorld(input.PointerPosition);
        if (Trail != null)
        {
            Trail.SceneObject.Position = new Vector3(p.X, p.Y, Trail.SceneObject.Position.Z);
            if (!Trail.SceneObject.ActiveSelf)
            {
                Trail.Clear();
                Trail.SceneObject.SetActive(true);
            }
        }
        if (input.PointerDown) _previousScreenCoords = p;
        ProcessSwype(p);
    }
}
