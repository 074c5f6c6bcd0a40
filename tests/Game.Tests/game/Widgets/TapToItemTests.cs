/*
 * Checks which piece of a heap is offered for a hint: the free one nearest the camera, and none
 * while that piece is pressed. Three pieces at depths 3, 2 and 1 share one list, and Available
 * reads their state in list order.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Game.Tests.Framework.Popups;
using LittleCity.Game.Widgets;

namespace LittleCity.Game.Tests.Game.Widgets;

public sealed class TapToItemTests : IDisposable
{
    private readonly WidgetFixture _f = new();
    private readonly List<TapToItem> _heap = new();

    public TapToItemTests()
    {
        // Listed back to front, so list order alone would pick the wrong one.
        foreach (var (x, z) in new[] { (2f, 3f), (0f, 2f), (-2f, 1f) })
            _heap.Add(_f.Spawn<TapToItem>($"Piece{z}", new Vector3(x, 0, z), o => o.AddComponent(new DragItem())));
        foreach (var item in _heap)
        {
            // Each piece needs the whole heap to tell whether another free one lies in front of
            // it.
            item.SwypeObjects = _heap;
            item.Init(_f.Stage);
        }
    }

    public void Dispose() => _f.Dispose();

    private bool[] Available() => _heap.Select(i => i.IsAvailable).ToArray();

    [Fact]
    public void OnlyTheFrontMostFreePieceIsOfferedAndNoneWhileItIsPressed()
    {
        // The last piece has z 1, the smallest depth, so it is the one in front.
        Assert.Equal([false, false, true], Available());

        _f.Press(-2, 0);
        Assert.Equal([false, false, false], Available());
        _f.Release(-2, 0);
    }

    [Fact]
    public void APieceThatIsNoLongerFreeGivesWayToTheNext()
    {
        // With the piece at depth 1 out, the one at depth 2 is next, not the first in the list.
        _heap[2].SetActive(false);

        Assert.Equal([false, true, false], Available());
    }
}
