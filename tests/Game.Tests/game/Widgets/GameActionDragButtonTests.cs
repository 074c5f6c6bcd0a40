/*
 * Covers a draggable piece and its drop target: setting up, tapping, dropping, missing and flying
 * into place. The constructor builds the target at x 2 and the piece at x -2, links them and
 * counts OnTutorAction. A test then calls Init on the piece to switch it on, makes a gesture and
 * reads which pieces the stage received.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Game.Widgets;

namespace LittleCity.Game.Tests.Game.Widgets;

public sealed class GameActionDragButtonTests : IDisposable
{
    /// <summary>
    /// Depth 1 puts the piece in front of the target at depth 2, since smaller z is nearer.
    /// </summary>
    private static readonly Vector3 Origin = new(-2, 0, 1);
    private readonly WidgetFixture _f = new();
    private readonly GameActionDragTarget _target;
    private readonly GameActionDragButton _item;
    private readonly ParticleEmitter _done;
    private int _tutorActions;

    public GameActionDragButtonTests()
    {
        var place = _f.Runtime.CreateObject("Place");
        place.LocalPosition = new(2, 0, 2);
        place.AddComponent(new BoxHitArea());
        _target = place.AddComponent(new GameActionDragTarget());
        // DragItem goes in through the build callback, ahead of the button component that works
        // with it.
        _item = _f.Spawn<GameActionDragButton>("Piece", Origin, o => o.AddComponent(new DragItem()));
        _done = _f.Runtime.CreateObject("Done").AddComponent(new ParticleEmitter());
        _item.DragTarget = _target;
        _item.DoneParticles = _done;
        _item.OnTutorAction += () => _tutorActions++;
    }

    public void Dispose() => _f.Dispose();

    [Fact]
    public void PieceIsOffUntilItsStageSetsItUp()
    {
        Assert.False(_item.IsAvailable);
        _f.Tap(Origin.X, Origin.Y);
        Assert.Empty(_f.Stage.Drops);

        _item.Init(_f.Stage);
        Assert.True(_item.IsAvailable);
    }

    [Fact]
    public void QuickTapSendsThePieceToItsStageAndTheDoneEffectFollowsOnWallClock()
    {
        _item.Init(_f.Stage);
        // With the time scale at zero, scaled time stands still, so the effect can start only if
        // its delay runs on unscaled time.
        _f.Runtime.Time.TimeScale = 0;

        _f.Tap(Origin.X, Origin.Y);

        Assert.Equal([_item], _f.Stage.Drops);
        Assert.Equal(1, _tutorActions);
        Assert.False(_done.IsPlaying);
        // The effect is off right after the tap and on by 0.55 s, so its delay lies between the
        // two.
        _f.Advance(0.55);
        Assert.True(_done.IsPlaying);
    }

    [Fact]
    public void DropOnTheTargetReachesTheStage()
    {
        _item.Init(_f.Stage);

        _f.Drag(new(Origin.X, Origin.Y), new(2, 0));

        Assert.Equal([_item], _f.Stage.Drops);
        Assert.Equal(1, _tutorActions);
    }

    [Fact]
    public void PieceLiesInFrontWhileDraggedAndAMissedDropReturnsItExactly()
    {
        _item.Init(_f.Stage);
        _f.Press(Origin.X, Origin.Y);
        _f.SlideTo(0, 2.5f);
        // Dragging subtracts the offset from z, which brings the piece nearer to the camera than
        // its neighbours.
        Assert.Equal(Origin.Z - GameActionDragButton.ZOffsetOnStartDrag, _item.SceneObject.LocalPosition.Z, 3);

        _f.Release(0, 2.5f);
        _f.Advance(0.7);

        Assert.Empty(_f.Stage.Drops);
        Assert.Equal(0, _tutorActions);
        // Compared without tolerance: the return must restore the starting position exactly, depth
        // included, or repeated misses would make the piece drift.
        Assert.Equal(Origin, _item.SceneObject.LocalPosition);
    }

    [Fact]
    public void TargetTakesAnyPieceAndFliesAPlacedOneIntoItself()
    {
        var placed = 0;
        _target.Init(() => placed++);
        // 42 belongs to no piece here, which shows that the target does not check the id.
        Assert.True(_target.Compare(42));
        Assert.True(_target.Available);
        // Scale and rotation start away from their defaults so that the checks at the end prove
        // the flight resets them.
        _item.SceneObject.LocalScale = new(2, 2, 1);
        _item.SceneObject.LocalRotation = 30;

        _target.PlaceItem(_item);

        Assert.False(_target.Available);
        Assert.Same(_target.SceneObject, _item.SceneObject.Parent);
        // 4 units at 6 units a second.
        _f.Advance(0.6);
        // The flight takes 4 / 6, about 0.67 s: at 0.6 s the callback has not fired, at 0.8 s it
        // has fired once.
        Assert.Equal(0, placed);
        _f.Advance(0.2);
        Assert.Equal(1, placed);
        // The piece ends at the target's x and y but at depth 1, in front of the target at depth
        // 2.
        Assert.True(Vector3.Distance(new(2, 0, 1), _item.SceneObject.Position) < 1e-3f);
        Assert.Equal(1, _item.SceneObject.LocalScale.X, 3);
        Assert.Equal(0, _item.SceneObject.LocalRotation, 3);
    }
}
