/*
 * Tests PageScroll with four pages 15.5 units apart, which puts the content's x between 0 and
 * -46.5. The constructor builds camera, content and pages and records the start and stop events as
 * text. Tests then move the pager by MoveToPos or by simulated pointer input, stepping the host so
 * that glides can run, and compare the position, the current page and the recorded events.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Paging;

namespace LittleCity.Game.Tests.Framework.Paging;

public sealed class PageScrollTests
{
    private const float Step = 15.5f;

    private readonly HeadlessHost _host = new();
    private readonly Camera _camera;
    private readonly PageScroll _scroll;
    private readonly SceneObject _content;
    private readonly List<string> _events = new();

    public PageScrollTests()
    {
        _host.Runtime.Services.Screen.Set(1280, 720);
        var cam = _host.Runtime.CreateObject("Camera");
        cam.LocalPosition = new(0, 0, -10);
        _camera = cam.AddComponent(new Camera { OrthographicSize = 10 });
        var root = _host.Runtime.CreateObject("Pager");
        _content = root.CreateChild("Content");
        var pages = Enumerable.Range(0, 4).Select(i => _content.CreateChild($"Page{i}")).ToList();
        _scroll = root.AddComponent(new PageScroll { Camera = _camera, Content = _content });
        _scroll.SetElements(pages, Step);
        _scroll.OnStartClosing += (page, time) => _events.Add($"start {page} {time}");
        _scroll.OnStopClosing += page => _events.Add($"stop {page}");
    }

    private float X => _content.LocalPosition.X;

    /// <summary>
    /// Turns a world x into screen pixels, so finger travel in the tests is in the same units as
    /// the content's position.
    /// </summary>
    private Vector2 Screen(float x) => _camera.WorldToScreen(new(x, 0, 0));

    /// <summary>
    /// Runs one frame per move, so perFrame × 60 is the finger's speed per second at 60 frames a
    /// second. With release off the pointer stays down, and the caller can go on with the same
    /// drag.
    /// </summary>
    private void Drag(float from, float perFrame, int frames, bool release = true)
    {
        _host.PointerDown(Screen(from));
        _host.Step();
        for (var i = 1; i <= frames; i++)
        {
            _host.PointerMove(Screen(from + perFrame * i));
            _host.Step();
        }
        if (!release) return;
        _host.PointerUp(Screen(from + perFrame * frames));
        _host.Step();
    }

    [Theory]
    [InlineData(-10f, -46.5f, 1f, -45.5f)] // beyond the last page, then 1 unit back
    [InlineData(10f, 0f, -1f, -1f)]        // beyond the first page, then 1 unit back
    public void The_content_stays_between_its_ends_and_follows_at_once_when_the_finger_turns_back(float perFrame, float end, float turn, float back)
    {
        // The finger travels 100 units, far more than the range. If the excess were stored, the 1
        // unit back would only shrink it and the content would not move.
        Drag(0, perFrame, 10, release: false);
        Assert.Equal(end, X, 3);

        _host.PointerMove(Screen(perFrame * 10 + turn));
        _host.Step();

        Assert.Equal(back, X, 3);
    }

    /// <summary>
    /// Page 1 rests at -15.5. The flick leaves the content at -18.5, 3 units from page 1 and 12.5
    /// from page 2, so distance alone would not turn it. The slow 10-unit drag ends at -25.5, 10
    /// from page 1 and 5.5 from page 2.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 6, 2)]    // a flick of 3 units in about 0.1 s turns one page, though the content is nearer page 1
    [InlineData(0.5f, 6, 0)]     // ... and back
    [InlineData(-10f / 60, 60, 2)] // a slow drag of 10 units ends nearer page 2
    [InlineData(-5f / 60, 60, 1)]  // a slow drag of 5 units snaps back to page 1
    public void A_flick_turns_one_page_and_a_slow_drag_snaps_to_the_nearest(float perFrame, int frames, int page)
    {
        // Without a duration the jump raises neither event, which is why the list below holds only
        // the snap's pair.
        _scroll.MoveToPos(1);

        Drag(0, perFrame, frames);
        _host.Advance(0.3);

        Assert.Equal(page, _scroll.CurrentId);
        Assert.Equal(-Step * page, X, 3);
        Assert.False(_scroll.IsScrolling);
        Assert.Equal([$"start {page} 0.2", $"stop {page}"], _events);
    }

    [Fact]
    public void MoveToPos_clamps_the_page_but_both_events_carry_the_requested_one()
    {
        var calls = 0;
        _scroll.MoveToPos(7, 0.4f, () => calls++);
        _host.Advance(0.5);

        Assert.Equal(-46.5f, X, 3);
        Assert.Equal(3, _scroll.CurrentId);
        Assert.Equal(1, calls);
        Assert.Equal(["start 7 0.4", "stop 7"], _events);
    }

    [Fact]
    public void A_touch_stops_a_glide_where_it_is()
    {
        _scroll.MoveToPos(3, 1, null);
        _host.Advance(0.3);
        var x = X;

        // The pointer is never released, so no snap follows; the extra second would have been
        // enough to finish the glide and record a stop.
        _host.PointerDown(Screen(0));
        _host.Step();
        _host.Advance(1);

        Assert.Equal(x, X, 3);
        Assert.Equal(["start 3 1"], _events);
    }
}
