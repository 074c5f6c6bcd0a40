/*
 * Tests GenericPool, which builds copies of a registered template, keeps the free ones inactive
 * under a holder object and hands them out again, last released first. The constructor registers
 * the templates and loads a scene before a test makes its pool, since the pool looks its template
 * up by path and hangs its holder under the scene's parent object. Most tests pass no container;
 * one lets a container make the pool to check injection. The free and in-use counts, read as a
 * pair, show where the objects are after each step.
 */
using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Pools;

namespace LittleCity.Game.Tests.Framework.Pools;

public sealed class GenericPoolTests
{
    private const string BalloonPath = "Items/Balloon";
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _parent;

    /// <summary>
    /// A minimal pooled component: Creations counts how often its creation hook has run, and Colour
    /// stays null unless a container fills it.
    /// </summary>
    public sealed class Balloon : Component
    {
        [Inject(Optional = true)] public string? Colour;
        public int Creations;

        protected override void OnCreate() => Creations++;
    }

    public GenericPoolTests()
    {
        // The scene builder runs inside LoadFirstScene, and a lambda cannot assign a readonly
        // field, so the object passes through a local first.
        SceneObject? parent = null;
        _host.Runtime.Templates.Register(BalloonPath, root => root.AddComponent<Balloon>());
        _host.Runtime.Templates.Register("Items/Empty", _ => { });
        _host.Runtime.Scenes.Register("S", s => parent = s.CreateObject("Game"));
        _host.Runtime.LoadFirstScene("S");
        _parent = parent!;
        // Away from the origin, world and local positions differ: a holder that kept its local
        // zero would end up at x = 5, not at the world origin.
        _parent.LocalPosition = new Vector3(5, 0, 0);
    }

    private GenericPool<Balloon> NewPool(int capacity = 3) => new(null, _host.Runtime, BalloonPath, capacity, _parent);

    [Fact]
    public void A_new_pool_holds_inactive_copies_under_a_holder_named_after_the_template()
    {
        var pool = NewPool();

        // The holder is the parent's only child, so the template object itself must not be placed
        // there.
        var holder = Assert.Single(_parent.Children);
        Assert.Equal("BalloonPool", holder.Name);
        Assert.Equal(Vector3.Zero, holder.Position); // the holder kept its world position under the parent
        Assert.Equal(3, holder.Children.Count);
        Assert.All(holder.Children, c => Assert.Equal(("Balloon", false), (c.Name, c.ActiveSelf)));
        Assert.Equal((3, 0), (pool.FreeToUseObjectsCount(), pool.ActiveObjectsCount()));
        Assert.All(holder.Children, c => Assert.Equal(0, c.GetComponent<Balloon>()!.Creations)); // no hooks while waiting
        Assert.Equal("GenericPool template: Balloon; inUsePool: 0; freePool: 3;", pool.GetInfo());
    }

    [Fact]
    public void Taking_past_the_capacity_makes_a_copy_and_the_last_released_is_handed_out_first()
    {
        var pool = NewPool();
        // ToList matters: a lazy sequence would take four more objects each time it was
        // enumerated. The first three empty the pool and the fourth forces a new copy.
        var taken = Enumerable.Range(0, 4).Select(_ => pool.GetObjectFromPool()!).ToList();

        Assert.Equal(4, taken.Distinct().Count());
        Assert.Equal((0, 4), (pool.FreeToUseObjectsCount(), pool.ActiveObjectsCount()));
        Assert.All(taken, b => Assert.True(b.SceneObject.ActiveSelf));
        // Objects in use are kept in the order they were handed out, so the first two of the range
        // are the first two taken.
        Assert.Same(taken[0], pool.GetFirstActiveObject());
        Assert.Equal(taken.Take(2), pool.GetRangeActiveObjects(2));

        // Releasing in hand-out order puts the fourth object back last, which makes it the next
        // one out.
        foreach (var b in taken) pool.ReleaseObject(b);

        Assert.Equal((4, 0), (pool.FreeToUseObjectsCount(), pool.ActiveObjectsCount()));
        Assert.All(taken, b => Assert.False(b.SceneObject.ActiveSelf));
        Assert.Same(taken[3], pool.GetObjectFromPool());
    }

    [Fact]
    public void An_object_handed_out_inactive_still_counts_as_in_use()
    {
        var pool = NewPool();

        // Passing false skips the activation. Use is tracked by hand-out, not by the object's
        // active state.
        var balloon = pool.GetObjectFromPool(false)!;

        Assert.False(balloon.SceneObject.ActiveSelf);
        Assert.True(pool.IsObjectExistInPool(balloon));
        Assert.Equal(1, pool.ActiveObjectsCount());
    }

    [Fact]
    public void A_second_release_is_refused_and_logged_so_the_object_is_never_handed_out_twice()
    {
        // With no copies made in advance, the balloon is the only free object after its release.
        // The first take returns it and the second has to build another; a duplicate entry would
        // return the balloon both times.
        var pool = NewPool(capacity: 0);
        var balloon = pool.GetObjectFromPool()!;

        pool.ReleaseObject(balloon);
        pool.ReleaseObject(balloon);

        Assert.Equal(1, pool.FreeToUseObjectsCount());
        Assert.True(_host.Runtime.Log.Contains("released twice", LogLevel.Warning));
        var first = pool.GetObjectFromPool();
        var second = pool.GetObjectFromPool();
        Assert.Same(balloon, first);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void A_released_object_goes_back_under_the_holder_keeping_its_world_position()
    {
        var pool = NewPool(capacity: 1);
        var balloon = pool.GetObjectFromPool()!;
        var elsewhere = _host.Runtime.CreateObject("Elsewhere");
        // Moves the object out of the holder while it is in use, so the release has to bring it
        // back and not merely switch it off.
        elsewhere.AddChild(balloon.SceneObject);
        balloon.SceneObject.Position = new Vector3(1, 2, 3);

        pool.ReleaseObject(balloon);

        Assert.Equal("BalloonPool", balloon.SceneObject.Parent!.Name);
        Assert.Equal(new Vector3(1, 2, 3), balloon.SceneObject.Position);
        Assert.Empty(elsewhere.Children);
    }

    /// <summary>
    /// Only the exact "(Clone)" ending is cut; CloneBox shows that the word elsewhere in a name is
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData("Balloon", "Balloon")]
    [InlineData("Balloon(Clone)", "Balloon")]
    [InlineData("Sun", "Sun")]
    [InlineData("CloneBox", "CloneBox")]
    public void A_copy_bears_the_template_name_without_a_copy_suffix(string builtName, string expected)
    {
        // Each case runs on a new test instance with its own host, so registering the same path
        // again does not clash.
        _host.Runtime.Templates.Register("Items/Named", root => { root.Name = builtName; root.AddComponent<Balloon>(); });
        var pool = new GenericPool<Balloon>(null, _host.Runtime, "Items/Named", 1, null);

        Assert.Equal(expected, pool.GetObjectFromPool()!.Name);
    }

    [Fact]
    public void Release_all_gives_back_everything_in_hand_out_order_and_does_nothing_when_empty()
    {
        var pool = NewPool(capacity: 0);
        pool.ReleaseAllObjects();
        Assert.Equal((0, 0), (pool.FreeToUseObjectsCount(), pool.ActiveObjectsCount()));

        var a = pool.GetObjectFromPool()!;
        var b = pool.GetObjectFromPool()!;
        // Gives back a and then b, so b lies on top and comes out first.
        pool.ReleaseAllObjects();

        Assert.Equal((2, 0), (pool.FreeToUseObjectsCount(), pool.ActiveObjectsCount()));
        Assert.Same(b, pool.GetObjectFromPool());
        Assert.Same(a, pool.GetObjectFromPool());
    }

    [Fact]
    public void Out_of_range_reads_raise()
    {
        var pool = NewPool(capacity: 1);

        Assert.Throws<ArgumentOutOfRangeException>(() => pool.GetFirstActiveObject());
        pool.GetObjectFromPool();
        // One object is in use and two are asked for. ThrowsAny also accepts types derived from
        // ArgumentException, whereas Throws above demands the exact type.
        Assert.ThrowsAny<ArgumentException>(() => pool.GetRangeActiveObjects(2));
    }

    [Fact]
    public void A_container_made_pool_injects_every_copy()
    {
        var container = new DiContainer(_host.Runtime.Log);
        container.Bind<EngineRuntime>().FromInstance(_host.Runtime);
        // This string is meant for Colour. The pool's path is a string too, but it comes from the
        // explicit arguments; were "red" taken as the path, no template would be found and the
        // pool would be empty.
        container.Bind<string>().FromInstance("red");

        var pool = container.Instantiate<GenericPool<Balloon>>([BalloonPath, 2, _parent])!;

        Assert.Equal(2, pool.FreeToUseObjectsCount());
        Assert.Equal("red", pool.GetObjectFromPool()!.Colour);
        // A copy made directly, past the free list, is injected as well.
        Assert.Equal("red", pool.CreatedObjectFromTemplate(true)!.Colour);
        Assert.Null(pool.GetOrigin()!.Colour); // the template itself is never injected or live
    }

    /// <summary>
    /// One path has no template at all, the other has a template without the component. In both
    /// cases construction does not throw: the capacity of 2 is left unfilled, taking returns null
    /// and the reason is logged as an error.
    /// </summary>
    [Theory]
    [InlineData("Items/Missing", "is not registered")]
    [InlineData("Items/Empty", "has no Balloon")]
    public void An_unusable_template_is_logged_and_the_pool_hands_out_nothing(string path, string logged)
    {
        var pool = new GenericPool<Balloon>(null, _host.Runtime, path, 2, null);

        Assert.Null(pool.GetObjectFromPool());
        Assert.Equal((0, 0), (pool.FreeToUseObjectsCount(), pool.ActiveObjectsCount()));
        Assert.True(_host.Runtime.Log.Contains(logged, LogLevel.Error));
    }
}
