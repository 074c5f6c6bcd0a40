using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Play.Painting;

public sealed partial class PaintingCameraController
{
    /// <summary>Whether the current stroke began on a shape; kept until the next stroke starts.</summary>
    public bool DragingActive => _dragingActive;

    /// <summary>While a popup is open the scene under it takes no touches: no stroke starts or goes on; one that ends still ends.</summary>
    protected override void OnUpdate()
    {
        var input = Input;
        var covered = _popupManager is { IsAnyPopupsOpened: true };
        if (input.PointerDown && !covered) StartInput(input.PointerPosition);
        if (input.PointerHeld && !covered) ProcessInput(input.PointerPosition);
        if (input.PointerUp) EndInput(input.PointerPosition);
    }

    /// <summary>Starts a stroke at a screen point (pixels, y down).</summary>
    public void StartInput(Vector2 screenPos)
    {
        var world = ToWorld(screenPos);
        _dragingActive = world is { } point
            && Physics.RayCast(point, Vector3.UnitZ) is { } hit
            && hit.SceneObject.Tag == FigureTag;
        var shape = _paintingShapeController;
        if (shape != null && !shape.IsComplete && shape is IPaintingHintShape hinted) hinted.IsPaintingAvailable = false;
        if (!_dragingActive) return;
        BrushParticles?.Play();
        if (shape is IPaintingHintShape hint) hint.TutorAction();
        OnStartInput();
        if (InConstructionScene) PlayBrushSound();
        if (Brush != null && world is { } at)
            Brush.Position = new Vector3(Round2(at.X), Round2(at.Y), Brush.Position.Z);
    }

    /// <summary>One frame of a held stroke: stamps along the way from the brush to the pointer.</summary>
    public void ProcessInput(Vector2 screenPos)
    {
        if (!InConstructionScene) return;
        var shape = _paintingShapeController;
        if (!_dragingActive)
        {
            if (shape is IPaintingHintShape idle) idle.IsPaintingAvailable = true;
            return;
        }
        if (Brush == null || shape == null || ToWorld(screenPos) is not { } world) return;
        if (shape is IPaintingHintShape hint) hint.IsPaintingAvailable = false;
        PlayBrushSound();
        var from = Brush.Position;
        var target = new Vector3(world.X, world.Y, from.Z);
        PlaceStamps(from, target);
        Brush.Position = target;
    }

    /// <summary>Ends a stroke: a read-back follows the next render.</summary>
    public void EndInput(Vector2 screenPos)
    {
        if (!_dragingActive) return;
        var shape = _paintingShapeController;
        if (shape != null && !shape.IsComplete && shape is IPaintingHintShape hint) hint.IsPaintingAvailable = true;
        _readTexture = true;
        BrushParticles?.Stop();
    }

    /// <summary>The points short of <paramref name="target"/> at every multiple of <see cref="StampStep"/> from <paramref name="from"/>.</summary>
    public static List<Vector3> StampPoints(Vector3 from, Vector3 target)
    {
        var points = new List<Vector3>();
        var delta = target - from;
        delta.Z = 0;
        var distance = delta.Length();
        if (distance <= 0) return points;
        var direction = delta / distance;
        for (var k = 1; k * StampStep < distance - 1e-5f; k++)
        {
            var p = from + direction * (k * StampStep);
            points.Add(new Vector3(Round2(p.X), Round2(p.Y), from.Z));
        }
        return points;
    }

    private void PlaceStamps(Vector3 from, Vector3 target)
    {
        if (_brushPool == null) return;
        foreach (var point in StampPoints(from, target))
        {
            if (_brushPool.GetObjectFromPool() is not { } stamp) return;
            stamp.SceneObject.Position = point;
            _paintingShapeController?.DressStamp(stamp);
            _usedBrushes.Add(stamp);
        }
    }

    private bool InConstructionScene => _levelChanger?.CurrentLevel == LevelId._040_ConstructionBuilding;

    private void PlayBrushSound()
    {
        if (_soundManager == null || _soundManager.IsPlayedGroup(SoundGroup.Sfx)) return;
        _soundManager.PlaySfx(Runtime.Random.Pick(_brushSounds), string.Empty);
    }

    private Vector3? ToWorld(Vector2 screenPos) => MainCamera?.ScreenToWorld(screenPos);

    private static float Round2(float value) => MathF.Round(value, 2, MidpointRounding.AwayFromZero);
}
