/*
 * Checks that every second tap on a WrongTapButton brings up a hint, and under which conditions it
 * stays hidden. The area sits at the origin, and the hint objects are spawned away from it so that
 * taps at 0, 0 meet the area. A tap hint is set as a property together with the destruction stage,
 * while drag hints are handed over through Init and depend on the covering and decorating stages.
 */
using System.Numerics;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial.Swipe;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Game.Widgets;

public sealed class WrongTapButtonTests : IDisposable
{
    private readonly WidgetFixture _f = new();
    private readonly WrongTapButton _area;

    public WrongTapButtonTests() => _area = _f.Spawn<WrongTapButton>("House", Vector3.Zero);

    public void Dispose() => _f.Dispose();

    private TapTutorialObject TapHint() => _f.Hints.Spawn<TapTutorialObject>("Ball", new(3, 2, 0)).Trigger;

    private SwypeGhostTutorialObject DragHint(string name, float x) => _f.Hints.Spawn<SwypeGhostTutorialObject>(name, new(x, -2, 0)).Trigger;

    /// <summary>
    /// Made without a scene object, which is enough because the tests use it just for its busy
    /// flag.
    /// </summary>
    private static ProbeStage Stage(bool busy) => new() { IsItemBusy = busy };

    [Fact]
    public void EverySecondWrongTapShowsTheTapHint()
    {
        var hint = TapHint();
        _area.TapTutorialObject = hint;
        _area.BuildingDestructionMinigame = _f.Stage;
        var shown = new List<bool>();

        for (var i = 0; i < 4; i++)
        {
            _f.Tap(0, 0);
            shown.Add(hint.IsShowed);
            // Hides the hint after each reading, so a true in the list belongs to that tap and is
            // not left over from the one before.
            _f.Controller.HideTutorial();
        }

        Assert.Equal([false, true, false, true], shown);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TapHintNeedsAFreeDestructionStage(bool hasStage, bool busy)
    {
        var hint = TapHint();
        _area.TapTutorialObject = hint;
        _f.Stage.IsItemBusy = busy;
        if (hasStage) _area.BuildingDestructionMinigame = _f.Stage;

        _f.Tap(0, 0);
        _f.Tap(0, 0);

        Assert.False(hint.IsShowed);
    }

    /// <summary>
    /// A missing stage does not block the hint, and one free stage is enough: busy covering with
    /// free decorating gives true, while busy covering alone gives false.
    /// </summary>
    public static TheoryData<ProbeStage?, ProbeStage?, bool> StageCases => new()
    {
        { null, null, true },
        { Stage(false), null, true },
        { Stage(true), null, false },
        { null, Stage(true), false },
        { Stage(true), Stage(false), true },
        { Stage(true), Stage(true), false },
    };

    [Theory]
    [MemberData(nameof(StageCases))]
    public void DragHintShowsUnlessTheSetStagesAreBusy(ProbeStage? covering, ProbeStage? decorating, bool expected)
    {
        var hint = DragHint("Brush", -3);
        _area.Init(hint);
        _area.CarcassCoveringMinigame = covering;
        _area.DecoratingMinigame = decorating;

        _f.Tap(0, 0);
        _f.Tap(0, 0);

        Assert.Equal(expected, hint.IsShowed);
    }

    [Fact]
    public void FirstActiveDragHintIsChosenAndReplacesTheOneBefore()
    {
        var brush = DragHint("Brush", -3);
        var water = DragHint("Water", 3);
        _area.Init(brush);
        _area.Init(water);
        // Brush was registered first, so it has to be inactive for water to be chosen.
        brush.SceneObject.SetActive(false);
        _f.Step();

        _f.Tap(0, 0);
        _f.Tap(0, 0);
        Assert.True(water.IsShowed);
        Assert.Same(water, _area.CurrentTutorial);

        // With brush active again it comes first in registration order, so the next pair of taps
        // must hide water and show brush.
        brush.SceneObject.SetActive(true);
        _f.Step();
        _f.Tap(0, 0);
        _f.Tap(0, 0);

        Assert.False(water.IsShowed);
        Assert.True(brush.IsShowed);
        Assert.Same(brush, _f.Controller.CurrentTutorialObject);
    }

    [Fact]
    public void WrongTapsWithoutHintsOnlyCount()
    {
        _f.Tap(0, 0);
        _f.Tap(0, 0);

        // Two taps would be enough to show a hint, so null here means that having none registered
        // is handled without an error.
        Assert.Null(_area.CurrentTutorial);
        Assert.Null(_f.Controller.CurrentTutorialObject);
    }
}
