/*
 * Checks how BubbleDragAndDropGameController deals three parts to three targets and reports the
 * end. The constructor registers the demo templates, builds the slots and connects a game
 * controller to the fixture's bubble; each test then calls Initialize with template paths and
 * targets, and StartGameplay after it. The completion event is counted rather than flagged, so a
 * second report would be noticed.
 */
using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Play.Bubble;
using LittleCity.Tools.Play.Bubble;

namespace LittleCity.Game.Tests.Play.Bubble;

public sealed class BubbleGameControllerTests
{
    private static readonly Vector2 Home = new(-4, 0);
    /// <summary>
    /// The keys must be the identifiers of the demo parts, because each offered item is matched to
    /// its target by them.
    /// </summary>
    private static readonly Dictionary<int, Vector3> Slots = new() { [1] = new(2, 2, 1), [2] = new(1, -1.5f, 1), [3] = new(4, -1.5f, 1) };

    private readonly BubbleFixture _f = new();
    private readonly List<BubbleDragAndDropTargetSample> _targets = new();
    private readonly BubbleDragAndDropGameController _game;
    private int _completed;

    public BubbleGameControllerTests()
    {
        BubbleDemoTemplates.Register(_f.Runtime);
        foreach (var (id, position) in Slots)
        {
            var obj = _f.Runtime.CreateObject($"Slot{id}");
            obj.LocalPosition = position;
            obj.AddComponent(new BoxHitArea { Size = new Vector2(1.2f, 1.2f) });
            _targets.Add(obj.AddComponent(new BubbleDragAndDropTargetSample { TargetId = id, OutlineWp = obj }));
        }
        _game = _f.Runtime.CreateObject("Game").AddComponent(new BubbleDragAndDropGameController { BubbleController = _f.Bubble });
        _game.OnCompleteGameplay += () => _completed++;
    }

    /// <summary>
    /// Gives one template path per demo part; only the preview and outline variants differ between
    /// tests.
    /// </summary>
    private static List<string> Paths(bool preview, bool outline) =>
        BubbleDemoTemplates.Parts.Select(p => BubbleDemoTemplates.PartPath(p.Id, preview, outline, false, true)).ToList();

    /// <summary>
    /// Searches the runtime again at each read and includes items already placed, so the count
    /// grows by one with each deal.
    /// </summary>
    private List<BubbleDragAndDropBaseItem> Items => _f.Runtime.FindAll<BubbleDragAndDropBaseItem>().ToList();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Items_are_offered_one_at_a_time_each_for_a_free_target_and_the_last_landing_completes_the_game(bool preview, bool outline)
    {
        _game.Initialize(Paths(preview, outline), _targets, false);
        _game.StartGameplay();
        _f.Step();
        var placed = new List<int>();

        for (var round = 0; round < 3; round++)
        {
            // Placed items stay in the scene and are left out by identifier; exactly one other
            // item may remain.
            var offered = Items.Where(i => !placed.Contains(i.Id)).ToList();
            Assert.Single(offered);
            var item = offered[0];
            Assert.Same(item, _f.Bubble.DragAndDropItem);
            Assert.False(item.DragEnabled);
            var target = _targets.Single(t => t.Compare(item.Id));
            Assert.True(target.Available);

            // The outline grows after 0.5 s, then the bubble opens after 0.2 s and the item is free 0.2 s later.
            _f.Advance(1.0);
            Assert.True(item.DragEnabled);
            Assert.Equal(outline, target.Outline != null);

            var to = target.SceneObject.Position;
            // 0.3 below the centre is still inside the 1.2 high area, which reaches 0.6 down: for
            // slot 1 that is y = 1.7 in a range from 1.4 to 2.6.
            _f.Drag(Home, new Vector2(to.X, to.Y - 0.3f));
            Assert.False(target.Available);
            placed.Add(item.Id);
            // Ends with the next deal or with the end of the game. After the first drop it waits
            // for a second item; after the third no further item comes, so only the completion can
            // end it.
            Assert.True(_f.Host.RunUntil(() => _completed > 0 || Items.Count > placed.Count, 500));
            Assert.Equal(round == 2 ? 1 : 0, _completed);
        }

        Assert.Equal([1, 2, 3], placed.Order());
        // Three more seconds would bring out a second completion or a fourth item.
        _f.Advance(3);
        Assert.Equal(1, _completed);
        Assert.Equal(3, Items.Count);
    }

    [Fact]
    public void A_landing_waits_a_second_before_the_next_item_comes()
    {
        _game.Initialize(Paths(true, true), _targets, false);
        _game.StartGameplay();
        _f.Advance(1.0);
        var first = Items.Single();
        var to = _targets.Single(t => t.Compare(first.Id)).SceneObject.Position;
        _f.Drag(Home, new Vector2(to.X, to.Y - 0.3f));
        // Finds the moment of landing. Both conditions are needed: in the bubble the position is
        // zero too, and in flight the parent has already changed.
        _f.Host.RunUntil(() => !first.SceneObject.Parent!.Name.StartsWith("Bubble") && first.SceneObject.LocalPosition == Vector3.Zero, 200);

        // Brackets the pause: still one item 0.95 s after the landing, two after 1.05 s.
        _f.Advance(0.95);
        Assert.Single(Items);
        _f.Advance(0.1);
        Assert.Equal(2, Items.Count);
    }

    [Fact]
    public void With_all_outlines_every_target_shows_its_outline_at_the_start_and_the_first_target_points_at_once()
    {
        _game.Initialize(Paths(true, true), _targets, true);
        _game.StartGameplay();

        // No frame has run since the start, so the outlines must stand at full size at once
        // instead of growing.
        Assert.All(_targets, t => Assert.True(t.Outline is { } o && o.SceneObject.ActiveInHierarchy && o.SceneObject.LocalScale == Vector3.One));
        // Takes the item that hangs in the bubble, without assuming that it is the only one in the
        // scene.
        var offered = Items.Single(i => i.SceneObject.ActiveSelf && i == _f.Bubble.DragAndDropItem);
        Assert.False(offered.Outline!.SceneObject.ActiveSelf);
        var target = _targets.Single(t => t.Compare(offered.Id));
        Assert.True(((BubbleDragAndDropSimpleOutline)target.Outline!).Indicator!.ActiveSelf);

        // Half the wait of the other tests is enough, as no outline has to grow first: 0.2 s to
        // the opening and 0.2 s until the item is free.
        _f.Advance(0.5);
        Assert.True(offered.DragEnabled);
    }
}
