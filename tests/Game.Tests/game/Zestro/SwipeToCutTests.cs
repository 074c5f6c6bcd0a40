/*
 * Plays the swipe-to-cut demo scene with simulated time and pointer input. The constructor boots
 * the scene and steps one frame, and xUnit builds a new instance per test, so pools, counters and
 * flying items start afresh. The helpers look up the running controller, launcher and camera;
 * tests advance the host, swipe or tap where an item is, then read the cut count and the pools.
 * The last test goes round the pointer and feeds world points straight to the swipe controller.
 */
using System.Numerics;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Zestro;
using LittleCity.Tools.Game.Zestro;

namespace LittleCity.Game.Tests.Game.Zestro;

public sealed class SwipeToCutTests : IDisposable
{
    private readonly AppFixture _app = new();

    public SwipeToCutTests()
    {
        _app.Boot(SwipeToCutDemoScene.Name);
        _app.Host.Step();
    }

    public void Dispose() => _app.Dispose();

    private ZestroDemoController Game => _app.Runtime.Find<ZestroDemoController>()!;

    private ZestroFruitLauncher Launcher => _app.Runtime.Find<ZestroFruitLauncher>()!;

    /// <summary>
    /// Cut items drop out of this list even though their halves may still be in use. ToList takes a
    /// snapshot, so a list held by a test does not change as the game runs.
    /// </summary>
    private IEnumerable<ZestroBaseFruit> Flying => Launcher.Pools.SelectMany(p => p.GetAllActiveObjects()).Where(f => !f.IsCut).ToList();

    private Vector2 Screen(Vector3 world) => _app.Runtime.Find<SceneCameras>()!.MainCamera!.Camera.WorldToScreen(world);

    private int InPools => Launcher.Pools.Sum(p => p.FreeToUseObjectsCount());

    [Fact]
    public void A_swipe_across_a_flying_item_cuts_it_in_two_halves_that_fall_apart_and_stay()
    {
        _app.Host.Advance(2);
        var fruit = Assert.Single(Flying);
        var at = fruit.SceneObject.Position;
        // The drag runs from 2 units left and 0.3 below the item to 2 right and 0.3 above, so its
        // midpoint is the item itself.
        _app.Host.Drag(Screen(at - new Vector3(2, 0.3f, 0)), Screen(at + new Vector3(2, 0.3f, 0)), frames: 4);

        Assert.True(fruit.IsCut);
        Assert.Equal(1, Game.CurrentFruitCuts);
        Assert.False(fruit.Collider!.Enabled);
        _app.Host.Advance(2);
        // The halves fall to either side of where the item was cut, whichever way its spin had turned them.
        var xs = new[] { fruit.Left!.Position.X, fruit.Right!.Position.X };
        Assert.True(xs.Min() < at.X - 1.5f, string.Join(",", xs));
        Assert.True(xs.Max() > at.X + 1.5f, string.Join(",", xs));
        Assert.Equal(-5, fruit.Left.Position.Y, 2);
        Assert.Equal(-5, fruit.Right.Position.Y, 2);
        Assert.Equal(0, fruit.Middle!.Alpha, 2);
        Assert.Contains(Launcher.Pools, p => p.IsObjectExistInPool(fruit));

        // A tap on the fallen halves cuts nothing more.
        _app.Host.Tap(Screen(fruit.Left.Position));
        Assert.Equal(1, Game.CurrentFruitCuts);
    }

    [Fact]
    public void An_item_left_alone_goes_back_to_its_pool_at_the_end_of_its_flight()
    {
        var before = InPools;
        _app.Host.Advance(0.6);
        Assert.Equal(before - 1, InPools);
        var first = Assert.Single(Flying);
        // The flight is checked at both ends: 0.6 + 3.8 = 4.4 s finds the item still out, and 0.2
        // s more finds it returned. IsObjectExistInPool is therefore true while the item is in use
        // and false once it is back.
        _app.Host.Advance(3.8);
        Assert.Contains(Launcher.Pools, p => p.IsObjectExistInPool(first));
        _app.Host.Advance(0.2);
        Assert.DoesNotContain(Launcher.Pools, p => p.IsObjectExistInPool(first));
        Assert.False(first.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Ten_cuts_stop_the_throws_and_the_swipes_and_later_taps_keep_the_count()
    {
        for (var cut = 0; cut < ZestroDemoController.FRUITS_CUTS_COUNT_TO_WIN; cut++)
        {
            Assert.True(_app.Host.RunUntil(() => Flying.Any(f => f.SceneObject.Position.Y > -3), 600), $"no item to cut at {cut}");
            _app.Host.Tap(Screen(Flying.First(f => f.SceneObject.Position.Y > -3).SceneObject.Position));
        }
        Assert.Equal(10, Game.CurrentFruitCuts);
        Assert.True(_app.Runtime.Find<ZestroSwypeController>()!.IsStopped);

        // Items thrown before the tenth cut may still be flying, so only ones outside this
        // snapshot would count as new throws.
        var inAir = Flying.ToList();
        _app.Host.Advance(8);
        Assert.Empty(Flying.Except(inAir));
        foreach (var fruit in inAir.Where(f => f.SceneObject.ActiveInHierarchy)) _app.Host.Tap(Screen(fruit.SceneObject.Position));
        Assert.Equal(10, Game.CurrentFruitCuts);
    }

    [Fact]
    public void A_fast_swipe_is_tested_every_half_unit_and_cuts_each_item_on_its_way()
    {
        _app.Host.Advance(0.1);
        // No thrown item may cross the swipe, or the final count of 2 would be off.
        Launcher.StopLaucher();
        var pool = Launcher.Pools[0];
        var items = new[] { 0.6f, 1.7f, 4f }.Select(x =>
        {
            var fruit = pool.GetObjectFromPool()!;
            fruit.Initialize(Game, pool, Launcher.LeftWP!, Launcher.RightWP!);
            // Three equal path points keep each item at its own x.
            fruit.Launch([new(x, 0, 0), new(x, 0, 0), new(x, 0, 0)], new Vector3(0, -5, 0), null, 10);
            return fruit;
        }).ToList();
        _app.Host.Step();
        var swipes = _app.Runtime.Find<ZestroSwypeController>()!;
        // The first call gives the swipe its start and the second draws it from x = 0 to x = 2.
        // Items at 0.6 and 1.7 lie on that way and 4 lies beyond it. The swipe is at z = -10 and
        // the items at z = 0, so a hit must not depend on equal depth.
        swipes.ProcessSwype(new Vector3(0, 0, -10));
        swipes.ProcessSwype(new Vector3(2, 0, -10));

        Assert.True(items[0].IsCut);
        Assert.True(items[1].IsCut);
        Assert.False(items[2].IsCut);
        Assert.Equal(2, Game.CurrentFruitCuts);
    }
}
