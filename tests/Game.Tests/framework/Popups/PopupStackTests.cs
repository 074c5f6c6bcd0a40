/*
 * Exercises the popup stack: showing one popup over another, closing back down, requests that
 * arrive in the middle of a hide, scene loads and removal without animation. Each test sends
 * requests to the manager, advances the fixture's time in steps chosen against the 0.2 s hide and
 * the 4.0 s wait for the close button, then compares the stack, the scene roots and the recorded
 * events. Callbacks passed by the tests write into the same event list, so their order relative to
 * the manager's events is checked too.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Input;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Framework.Popups;

// The input blocker list is one for the process, so every test that opens popups runs in this collection.
public sealed class PopupStackTests : IDisposable
{
    // A window popup's close button has appeared 4.0 s after its show began; a popup shown over another one
    // begins its show when the other one's 0.2 s hide has ended.
    private const double UntilClosable = 4.1;
    /// <summary>
    /// 0.2 s of hide + 4.0 s of wait = 4.2 s, with 0.1 s to spare.
    /// </summary>
    private const double UntilSecondClosable = 4.3;

    private readonly PopupFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_second_popup_hides_the_first_lies_nearer_the_camera_and_gives_it_back_when_it_closes()
    {
        _f.Manager.ShowPopup(PopupId.Settings, () => _f.Events.Add("shown Settings"));
        _f.Advance(0.5);
        var first = _f.Top;

        _f.Manager.ShowPopup(PopupId.Push, () => _f.Events.Add("shown Push"));
        _f.Advance(0.5);
        var second = _f.Top;

        // The show event of Push comes before the hide event of Settings, because it is raised
        // without waiting for that hide; the callback of Push comes last, when its own show is
        // over.
        Assert.Equal(["show Settings", "shown Settings", "show Push", "hide Settings", "shown Push"], _f.Events);
        Assert.Equal([first, second], _f.Manager.Popups);
        Assert.Equal(80, _f.RootOf(first).LocalPosition.Z);
        // The popup on top lies 5 units nearer the camera: 80 - 5 = 75.
        Assert.Equal(75, _f.RootOf(second).LocalPosition.Z);
        Assert.False(_f.RootOf(first).ActiveSelf);
        Assert.False(first.IsShown);
        Assert.True(second.IsShown);
        Assert.Equal(PopupId.Push, _f.Manager.LastPopupId);
        Assert.True(_f.InputEnabled);

        _f.Events.Clear();
        // The shorter wait is enough here, as 0.5 s has already passed since Push was requested:
        // 0.5 + 4.1 = 4.6 s, more than the 4.2 s needed.
        _f.Advance(UntilClosable);
        _f.Manager.ClosePopup(() => _f.Events.Add("closed Push"));
        _f.Advance(0.5);

        // The popup underneath announces its show before the callback and the close event of the
        // one leaving.
        Assert.Equal(["show Settings", "closed Push", "close Push"], _f.Events);
        Assert.Equal([first], _f.Manager.Popups);
        Assert.True(_f.RootOf(second).IsDestroyed);
        Assert.True(_f.RootOf(first).ActiveSelf);
        Assert.True(first.IsShown);
        Assert.Equal(80, _f.RootOf(first).LocalPosition.Z);
        Assert.True(_f.Camera.CameraEnabled);

        // The revealed popup waits for its close button again.
        _f.Manager.ClosePopup(null);
        _f.Advance(0.5);
        Assert.Equal([first], _f.Manager.Popups);

        // The early request was dropped, not queued: Settings is still there and only closes on
        // the new request below.
        _f.Advance(UntilClosable);
        _f.Manager.ClosePopup(() => _f.Events.Add("closed Settings"));
        _f.Advance(0.5);

        Assert.Equal(["show Settings", "closed Push", "close Push", "closed Settings", "close Settings"], _f.Events);
        Assert.False(_f.Manager.IsAnyPopupsOpened);
        // An empty stack reports the id 0, compared here as a number.
        Assert.Equal(0, (int)_f.Manager.LastPopupId);
        Assert.False(_f.Camera.CameraEnabled);
        Assert.False(_f.Camera.BlockColliderEnabled);
        Assert.True(_f.InputEnabled);
        Assert.DoesNotContain(_f.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Two_shows_while_a_popup_hides_leave_only_the_last_one_shown()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);

        _f.Manager.ShowPopup(PopupId.Push);
        // This request lands while Settings is still in its 0.2 s hide, before Push could begin
        // its show. Push keeps its place in the middle of the stack but must stay hidden.
        _f.Manager.ShowPopup(PopupId.ExitConfirm, null, new Action(() => { }));
        _f.Advance(1);

        Assert.Equal([PopupId.Settings, PopupId.Push, PopupId.ExitConfirm], _f.Manager.Popups.Select(p => p.PopupData!.PopupId));
        Assert.Equal([false, false, true], _f.Manager.Popups.Select(p => p.IsShown));
        Assert.Equal([false, false, true], _f.Manager.Popups.Select(p => _f.RootOf(p).ActiveSelf));
        Assert.True(_f.InputEnabled);

        _f.Advance(UntilSecondClosable);
        _f.Manager.ClosePopup(null);
        _f.Advance(0.5);
        // Closing the top one reveals Push, the popup that was skipped over earlier.
        Assert.Equal(PopupId.Push, _f.Manager.LastPopupId);
        Assert.True(_f.Top.IsShown);
    }

    [Fact]
    public void A_second_close_request_during_the_hide_does_not_close_the_popup_under_it()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        _f.Manager.ShowPopup(PopupId.Push);
        _f.Advance(UntilSecondClosable);
        _f.Events.Clear();

        _f.Manager.ClosePopup(() => _f.Events.Add("first"));
        // Push is already on its way out, so this request is dropped together with its callback:
        // "second" is missing from the events and Settings stays open.
        _f.Manager.ClosePopup(() => _f.Events.Add("second"));
        _f.Advance(1);

        Assert.Equal(["show Settings", "first", "close Push"], _f.Events);
        Assert.Equal(PopupId.Settings, _f.Manager.LastPopupId);
        Assert.True(_f.Top.IsShown);
    }

    [Fact]
    public void A_scene_load_destroys_every_popup_at_once_without_animation_or_event()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        _f.Manager.ShowPopup(PopupId.Push);
        _f.Advance(UntilSecondClosable);
        // The list must be built now, since the manager's stack is empty after the load and a lazy
        // query would then find no roots to check.
        var roots = _f.Manager.Popups.Select(_f.RootOf).ToList();
        var closed = false;
        _f.Manager.ClosePopup(() => closed = true);
        // Stops 0.05 s into the 0.2 s hide, so the load cuts off a close whose callback is still
        // pending.
        _f.Advance(0.05);
        _f.Events.Clear();

        _f.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);

        // The stack is empty as soon as the load is requested, before any time passes; the roots
        // are checked only after the frames that follow.
        Assert.False(_f.Manager.IsAnyPopupsOpened);
        Assert.Equal(0, (int)_f.Manager.LastPopupId);
        _f.Advance(1);
        Assert.Equal(nameof(LevelId._010_CityMap), _f.Runtime.Scenes.Current!.Name);
        Assert.All(roots, r => Assert.True(r.IsDestroyed));
        Assert.Empty(_f.Events);
        Assert.False(closed);
        Assert.False(_f.Camera.BlockColliderEnabled);
        Assert.True(_f.InputEnabled);
        Assert.Equal(0, _f.Camera.DummySprite!.Color.W);

        // The new scene opens popups as before.
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        Assert.Single(_f.Manager.Popups);
        Assert.True(_f.Top.IsShown);
    }

    [Fact]
    public void A_scene_load_in_the_frame_a_hide_ends_does_not_open_the_next_popup_over_the_new_scene()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        _f.Manager.ShowPopup(PopupId.Push);
        // The 0.2 s hide of Settings ends in the first frame after the load has started.
        _f.Advance(0.19);
        _f.Events.Clear();

        _f.LevelChanger.StartLoadLevel(LevelId._010_CityMap, false);
        _f.Advance(1);

        Assert.Equal(nameof(LevelId._010_CityMap), _f.Runtime.Scenes.Current!.Name);
        Assert.False(_f.Manager.IsAnyPopupsOpened);
        // A show event of Push here would mean that the pending show had outlived the load.
        Assert.Empty(_f.Events);
        Assert.False(_f.Camera.BlockColliderEnabled);
        Assert.True(_f.InputEnabled);
    }

    [Fact]
    public void Removing_without_animation_drops_only_popups_that_exist_or_are_hidden()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        _f.Manager.RemovePenultPopupFromStack();
        // With one popup on the stack there is neither a last but one nor an index 3, so both
        // calls must leave it alone.
        _f.Manager.RemovePopupFromStack(3);
        Assert.Single(_f.Manager.Popups);

        _f.Manager.ShowPopup(PopupId.Push);
        _f.Advance(0.5);
        var hidden = _f.Manager.Popups[0];
        // Despite its name the call keeps the popup on top and drops only the hidden one under it.
        _f.Manager.RemoveAllFromStack();

        Assert.Equal(PopupId.Push, _f.Manager.LastPopupId);
        Assert.Single(_f.Manager.Popups);
        // The root is looked at after some frames rather than right after the call.
        _f.Advance(0.1);
        Assert.True(_f.RootOf(hidden).IsDestroyed);
    }
}
