using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;
using LittleCity.Framework.Sprites;
using LittleCity.Framework.Touch;

namespace LittleCity.Game.Zestro;

/// <summary>
/// An item of the swipe-to-cut demo: it spins while it flies its arc; cut by a swipe or a tap, it splits into two
/// halves that fly apart and fall. An item nobody cut goes back to its pool at the end of its flight.
/// </summary>
public sealed partial class ZestroBaseFruit : AbstractToucheObject
{
    public const float FlightHalfTime = 2;
    public const float SpinTime = 5;

    private IZestroController? _gameController;
    private GenericPool<ZestroBaseFruit>? _releasePool;
    private SceneObject? _leftBorder;
    private SceneObject? _rightBorder;
    private Action? _onCuttedPartsDropped;
    private Vector3 _cuttedEndPoint;
    private Tween? _flight;
    private Tween? _spin;

    /// <summary>The two halves.</summary>
    public SceneObject? Left { get; set; }

    public SceneObject? Right { get; set; }

    /// <summary>The whole item's picture, over the halves.</summary>
    public SpriteRenderer? Middle { get; set; }

    public ParticleEmitter? CutFx { get; set; }

    /// <summary>Whether it has been cut.</summary>
    public bool IsCut { get; private set; }

    public void Initialize(IZestroController? controller, GenericPool<ZestroBaseFruit> pool, SceneObject leftBorder, SceneObject rightBorder)
    {
        _gameController = controller;
        _releasePool = pool;
        _leftBorder = leftBorder;
        _rightBorder = rightBorder;
    }

    /// <summary>Flies from the path's first point over its second to its third, after <paramref name="delay"/> seconds.</summary>
    public void Launch(IReadOnlyList<Vector3> path, Vector3 cuttedEndPoint, Action? onCuttedPartsDropped, float delay)
    {
        _cuttedEndPoint = cuttedEndPoint;
        _onCuttedPartsDropped = onCuttedPartsDropped;
        SceneObject.Position = path[0];
        _flight?.Kill();
        _flight = Tweens.Sequence()
            .AppendInterval(delay)
            .Append(SceneObject.DoMove(path[1], FlightHalfTime).SetEase(Ease.OutCubic))
            .Append(SceneObject.DoMove(path[2], FlightHalfTime).SetEase(Ease.InCubic))
            .OnComplete(Release)
            .SetLink(this);
    }

    /// <summary>The item is cut: it stops taking touches, tells the game and splits.</summary>
    public void PopFruit()
    {
        SetColliderState(false);
        _gameController?.FruitCutted();
        RAZVALIT();
    }

    /// <summary>Back to its pool, ready to fly again.</summary>
    public void Release()
    {
        Restore();
        if (_releasePool?.IsObjectExistInPool(this) == true) _releasePool.ReleaseObject(this);
    }

    public void Restore() => SetColliderState(true);

    protected override void OnActivate()
    {
        base.OnActivate();
        _spin?.Kill();
        _spin = SceneObject.DoLocalRotate(SceneObject.LocalRotation + 360, SpinTime).SetEase(Ease.Linear).SetLoops(-1).SetLink(this);
    }

    protected override void Presed() => PopFruit();

    protected override void Action()
    {
    }

    protected override void Released()
    {
    }
}
