/*
 * Checks that a popup cannot be closed until its close button has fully appeared, and that taps go
 * to the popup and not to the scene beneath. The fixture supplies a windowed and a full-screen
 * popup, a scene item that counts clicks, and a clock the tests advance by hand.
 */
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Popups;

namespace LittleCity.Game.Tests.Framework.Popups;

public sealed class PopupCloseButtonTests : IDisposable
{
    private readonly PopupFixture _f = new();

    public void Dispose() => _f.Dispose();

    // Window: the button waits 3.5 s and grows for 0.5 s. Full screen: it starts growing 0.2 s into the show
    // and grows for 0.2 + 3.5 s.
    [Theory]
    [InlineData(PopupId.Settings, 3.9, 4.05)]
    [InlineData(PopupId.Language, 3.8, 3.95)]
    public void A_close_before_the_close_button_has_appeared_is_refused_and_not_remembered(PopupId popupId, double refusedAt, double closableAt)
    {
        // The two times bracket the end of the growth. For the window 3.5 + 0.5 = 4.0 lies between
        // 3.9 and 4.05; for the full screen 0.2 + 0.2 + 3.5 = 3.9 lies between 3.8 and 3.95.
        _f.Manager.ShowPopup(popupId);
        _f.Advance(refusedAt);
        var popup = _f.Top;
        var closed = false;

        Assert.False(popup.IsAvailableToClose);
        _f.Manager.ClosePopup(() => closed = true);
        // A click on the button is tried as well as the direct call, since both must be refused.
        popup.CloseButton!.GetComponent<AbstractButton>()!.SimulateClick();
        _f.Advance(closableAt - refusedAt);

        Assert.True(popup.IsAvailableToClose);
        Assert.Equal(System.Numerics.Vector3.One, popup.CloseButton.LocalScale);
        // Gives a remembered close time to play out; the popup must still be on top and its
        // callback not run.
        _f.Advance(1);
        Assert.Same(popup, _f.Top);
        Assert.True(popup.IsShown);
        Assert.False(closed);
        Assert.DoesNotContain($"close {popupId}", _f.Events);

        _f.Manager.ClosePopup(() => closed = true);
        _f.Advance(0.5);
        Assert.True(closed);
        Assert.False(_f.Manager.IsAnyPopupsOpened);
    }

    [Fact]
    public void Taps_reach_the_close_button_through_the_popup_camera_and_never_the_scene_under_the_popup()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(1);
        var middle = new System.Numerics.Vector2(640, 360);
        var closeButton = _f.Top.CloseButton!;

        _f.Host.Tap(_f.ScreenPointOf(closeButton));
        _f.Host.Tap(middle);
        Assert.True(_f.Manager.IsAnyPopupsOpened);

        // Now 4.2 s into the show, past the 4.0 s the window's button needs, so the same tap
        // closes the popup.
        _f.Advance(3.2);
        _f.Host.Tap(_f.ScreenPointOf(closeButton));
        _f.Advance(0.5);

        Assert.False(_f.Manager.IsAnyPopupsOpened);
        Assert.Contains("close Settings", _f.Events);
        Assert.Equal(0, _f.SceneClicks);
        // The same point reaches the scene item once the popup is gone, which shows that the zero
        // above was due to the popup and not to a missed target.
        _f.Host.Tap(middle);
        Assert.Equal(1, _f.SceneClicks);
    }

    [Fact]
    public void A_close_button_without_delay_lets_a_window_close_at_once()
    {
        // Replaces the fixture's window template, so it must run before ShowPopup builds the
        // popup.
        _f.Runtime.Templates.Register(PopupFixture.WindowTemplate, root =>
        {
            var screen = root.AddComponent(new PopupScreenWindow { CloseButtonShowTime = 0 });
            PopupWindowTemplate.AddWindow(root, screen);
        });
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.3);

        Assert.Equal(System.Numerics.Vector3.One, _f.Top.CloseButton!.LocalScale);
        _f.Manager.ClosePopup(null);
        _f.Advance(0.3);
        Assert.False(_f.Manager.IsAnyPopupsOpened);
    }
}
