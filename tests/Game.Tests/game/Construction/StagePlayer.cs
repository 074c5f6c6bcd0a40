using System.Numerics;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Construction.Stages.Carcass;
using LittleCity.Game.Construction.Stages.Destruction;
using LittleCity.Game.Construction.Stages.Garbage;
using LittleCity.Game.Construction.Stages.Painting;
using LittleCity.Game.Construction.Stages.Unloading;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;
using LittleCity.Game.Widgets;

namespace LittleCity.Game.Tests.Game.Construction;

/// <summary>
/// Plays the construction stages as a child would: presses, drags and releases on the headless host where the
/// site's main camera shows the pieces. Each <c>Play…</c> method wins its stage from its first frame of play.
/// </summary>
internal sealed class StagePlayer(ConstructionFixture site)
{
    public Camera Camera => site.App.Scene.Resolve<SceneCameras>()!.MainCamera!.Camera!;

    /// <summary>Names of the clips started so far, oldest first.</summary>
    public List<string> Started() => ((NullAudioBackend)site.App.Services.Audio.Backend)
        .RecordsOf(AudioBackendAction.Start).Select(r => r.ClipName).ToList();

    /// <summary>The site's effect sounds ("build_…") started since <paramref name="from"/> records, in order.</summary>
    public List<string> BuildSounds(int from = 0) => Started().Skip(from).Where(c => c.StartsWith("build_", StringComparison.Ordinal)).ToList();

    public Vector2 ScreenOf(Vector3 world) => Camera.WorldToScreen(world);

    public void Tap(SceneObject target) => TapAt(target.Position);

    public void TapAt(Vector3 world) => site.App.Host.Tap(ScreenOf(world));

    /// <summary>Presses on <paramref name="target"/>, slides sideways by <paramref name="dx"/> world units and lets go.</summary>
    public void Swipe(SceneObject target, float dx) =>
        site.App.Host.Drag(ScreenOf(target.Position), ScreenOf(target.Position + new Vector3(dx, 0, 0)), 8);

    /// <summary>Advances until <paramref name="condition"/> holds; fails with the log's faults after <paramref name="seconds"/>.</summary>
    public void WaitFor(Func<bool> condition, double seconds, string what)
    {
        var frames = (int)(seconds / site.App.Host.FrameSeconds) + 2;
        Assert.True(site.App.Host.RunUntil(condition, frames), $"waited for {what}\n{site.App.Faults()}");
    }

    /// <summary>Wins whatever stage plays now through input.</summary>
    public Minigames WinCurrent()
    {
        site.LetStagePlay();
        var stage = site.Current;
        Assert.Equal(GameState.Gameplay, stage.CurrentGameState);
        switch (stage)
        {
            case BuildingDestructionMinigame destruction: PlayDestruction(destruction, swipeEvery: 2); break;
            case GarbageCollectingMinigame garbage: PlayGarbage(garbage, tapEvery: 3); break;
            case CarcassBuildingMinigame carcass: PlayCarcass(carcass); break;
            case RestoreImageController painting: PlayPainting(painting); break;
            case TruckUnloadingMinigame unloading: PlayUnloading(unloading); break;
            default: Assert.Fail($"no way to play {stage.GetType().Name}"); break;
        }
        Assert.Equal(GameState.Win, stage.CurrentGameState);
        return stage.ControllerId;
    }

    /// <summary>
    /// Drags the pieces from the truck onto the house, first piece first, and waits for the win. Pieces may lie over
    /// one another on the bed: the finger takes the one in front, so it goes on until the bed is empty.
    /// </summary>
    public void PlayUnloading(TruckUnloadingMinigame stage)
    {
        var pieces = stage.Pieces.ToList();
        WaitFor(() => pieces.All(p => p.Collider is { Enabled: true }), 3, "the truck and its pieces");
        for (var drags = 0; stage.Pieces.Count > 0; drags++)
        {
            Assert.True(drags < 2 * pieces.Count, $"{stage.Pieces.Count} pieces stay on the truck after {drags} drags");
            var piece = stage.Pieces[0];
            var part = stage.CoverElementsOnHouse[0];
            site.App.Host.Drag(ScreenOf(piece.SceneObject.Position), ScreenOf(part.Position), 12);
            site.App.Host.Advance(TruckUnloadingMinigame.FlyTime + 0.1);
        }
        WaitFor(() => stage.CurrentGameState == GameState.Win, TruckUnloadingMinigame.BusyTime + TruckUnloadingMinigame.WinDelay + 0.5, "the unloading win");
    }

    /// <summary>Rubs every shape of the painting stage in its turn, off-screen passes drawn on the CPU, and waits for the win.</summary>
    public void PlayPainting(RestoreImageController stage)
    {
        site.DrawOffscreenOnCpu();
        var host = site.App.Host;
        host.Advance(RestoreImageController.FirstShapeDelay + RestoreImageController.NextShapeDelay + 0.6);
        foreach (var shape in stage.Colorings)
        {
            Assert.Same(shape, stage.CurrentColoring);
            site.Rub(shape);
            host.Advance(shape.CompleteFxDelay + RestoreImageController.NextShapeDelay + 0.7);
        }
        WaitFor(() => stage.CurrentGameState == GameState.Win, 2, "the painting win");
    }

    /// <summary>Four blows on the ball, every <paramref name="swipeEvery"/>-th one a swipe, and waits for the win (or stops right after the last blow).</summary>
    public void PlayDestruction(BuildingDestructionMinigame stage, int swipeEvery = 0, bool untilWin = true)
    {
        var button = (TapToBall)stage.DestroyButton!;
        for (var blow = 1; blow <= BuildingDestructionMinigame.BlowsBeforeLast + 1; blow++)
        {
            WaitFor(() => button.IsAvailable || button.TapTutorialObject!.IsShowed && button.Colliders[0].Enabled, 10, $"the ball before blow {blow}");
            if (swipeEvery > 0 && blow % swipeEvery == 0) Swipe(stage.Ball!, 1.5f);
            else Tap(stage.Ball!);
            Assert.Equal(blow, stage.KicksCount);
        }
        if (untilWin) WaitFor(() => stage.CurrentGameState == GameState.Win, BuildingDestructionMinigame.FinalWin + 0.5, "the destruction win");
    }

    /// <summary>
    /// Loads every piece onto the truck, last piece first: every <paramref name="tapEvery"/>-th one by a tap, the others dragged
    /// onto the bed, each while the one before still flies; then waits for the win.
    /// </summary>
    public void PlayGarbage(GarbageCollectingMinigame stage, int tapEvery = 0)
    {
        var pieces = stage.TrashLoadButtons.ToList();
        WaitFor(() => pieces.All(p => p.Collider is { Enabled: true }), 3, "the pieces to be free");
        var bed = stage.TrashLoadButtons[0].DragTarget!.SceneObject;
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i].SceneObject;
            if (tapEvery > 0 && i % tapEvery == 0) Tap(piece);
            else site.App.Host.Drag(ScreenOf(piece.Position), ScreenOf(bed.Position), 6);
            Assert.Equal(pieces.Count - i, stage.TrashCount);
        }
        WaitFor(() => stage.CurrentGameState == GameState.Win, 4, "the garbage win");
    }

    /// <summary>Builds every part of the frame by stroking through its dots in order and back to the first, then waits for the win.</summary>
    public void PlayCarcass(CarcassBuildingMinigame stage)
    {
        foreach (var part in stage.PointsConnectingMinigames)
        {
            var set = part.PointsConnectionSet!;
            WaitFor(() => part.CurrentGameState == GameState.Gameplay && set.IsStrokingActive, 8, $"the dots of {part.Name}");
            Stroke(set.Segments.Select(d => d.SceneObject).Append(set.Segments[0].SceneObject).ToList());
            WaitFor(() => part.CurrentGameState == GameState.Win, 2, $"{part.Name} to be built");
        }
        WaitFor(() => stage.CurrentGameState == GameState.Win, 8, "the carcass win");
    }

    /// <summary>Presses on the first of <paramref name="through"/>, slides through the others a few frames a leg, and lets go on the last.</summary>
    public void Stroke(IReadOnlyList<SceneObject> through, int framesPerLeg = 6)
    {
        var host = site.App.Host;
        var at = ScreenOf(through[0].Position);
        host.PointerDown(at);
        host.Step();
        foreach (var next in through.Skip(1))
        {
            var to = ScreenOf(next.Position);
            for (var i = 1; i <= framesPerLeg; i++)
            {
                host.PointerMove(Vector2.Lerp(at, to, (float)i / framesPerLeg));
                host.Step();
            }
            at = to;
        }
        host.PointerUp(at);
        host.Step();
    }
}
