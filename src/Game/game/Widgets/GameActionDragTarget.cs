using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Drag;

namespace LittleCity.Game.Widgets;

/// <summary>The place a <see cref="GameActionDragButton"/> is dropped on; it takes any piece.</summary>
/// <remarks>
/// <see cref="PlaceItem"/> flies a piece into the target at <see cref="PlaceSpeed"/> units a second; the stages
/// place their dropped pieces themselves, so nothing in the game calls it.
/// </remarks>
public class GameActionDragTarget : AbstractDragAndDropTarget<int>
{
    /// <summary>Units a second a placed piece flies at.</summary>
    public const float PlaceSpeed = 6f;

    /// <summary>How far in front of the target the placed effect plays.</summary>
    public const float FxZOffset = 20f;

    private BoxHitArea? _collider;
    private ParticleEmitter? _rightPlaceFX;
    private Action? _onItemPlaced;

    /// <summary>The target's hit area; the box on the object unless the template sets one.</summary>
    public BoxHitArea? Collider
    {
        get => _collider is { IsDestroyed: false } ? _collider : _collider = GetComponent<BoxHitArea>();
        set => _collider = value;
    }

    public ParticleEmitter? RightPlaceFX
    {
        get => _rightPlaceFX;
        set => _rightPlaceFX = value;
    }

    /// <summary>Whether the target still takes a piece: its collider is on.</summary>
    public bool Available => Collider is { Enabled: true };

    public void Init(Action onItemPlaced) => _onItemPlaced = onItemPlaced;

    public override bool Compare(int id) => true;

    /// <summary>Flies <paramref name="item"/> into the target (straightened, at scale 1) and runs the placed callback on arrival.</summary>
    public virtual void PlaceItem(GameActionDragButton item)
    {
        if (Collider is { } collider) collider.Enabled = false;
        var piece = item.SceneObject;
        var world = piece.Position;
        var rotation = piece.Rotation;
        SceneObject.AddChild(piece);
        piece.Position = world;
        piece.Rotation = rotation;
        var end = new Vector3(0, 0, piece.LocalPosition.Z);
        var duration = Vector3.Distance(piece.LocalPosition, end) / PlaceSpeed;
        piece.DoLocalMove(end, duration).SetEase(Ease.InQuad).SetLink(piece).OnComplete(Placed);
        piece.DoScale(1f, duration).SetEase(Ease.InQuad).SetLink(piece);
        piece.DoLocalRotate(0f, duration).SetEase(Ease.InQuad).SetLink(piece);
    }

    private void Placed()
    {
        if (_rightPlaceFX is { IsDestroyed: false } fx)
        {
            fx.Stop();
            fx.SceneObject.Position = SceneObject.Position with { Z = SceneObject.Position.Z - FxZOffset };
            fx.Play();
        }
        _onItemPlaced?.Invoke();
    }
}
