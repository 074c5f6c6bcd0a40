/*
 * Drives the exit confirmation popup through a booted app and checks when the popup closes and
 * when the leave action runs. Each test calls Start once to boot the construction scene and record
 * close events, then Open, which shows the popup with a leave action. Both the close event and the
 * leave action write to the same journal, so comparing that list checks their order as well as
 * their number. Tests that need another popup variant register a different template under the same
 * path before calling Open.
 */
using System.Numerics;
using LittleCity.Ads;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Input;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Popups.ExitConfirm;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Tests.Game.Popups;

namespace LittleCity.Game.Tests.Framework.Popups.ExitConfirm;

public sealed class PopupExitConfirmTests : IDisposable
{
    private readonly ProgressFixture _f = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Confirming_asks_for_an_interstitial_and_leaves_only_after_the_popup_slid_out_and_closed(bool premium)
    {
        Start(premium);
        var popup = Open<PopupExitConfirm>();

        // The ad request and the flag are set within the click itself, while the leave action
        // waits for the close.
        Click(popup, "YesButton");

        Assert.Equal([(AdType.Interstitial, "")], _f.Ads.Requests);
        Assert.True(popup.ExitConfirmed);
        // The two steps bracket the slide-out: nothing is journaled 0.1 s after the click, and
        // both entries are there by 0.3 s.
        _f.Advance(0.1);
        Assert.Empty(_journal);
        _f.Advance(0.2);
        Assert.Equal(["close ExitConfirm", "left"], _journal);
        Assert.False(_f.Manager.IsAnyPopupsOpened);
        Assert.True(popup.IsDestroyed);
        Assert.True(_f.App.InputBlock.IsInputEnabled, "input stays blocked after the close");
    }

    [Fact]
    public void The_cross_and_the_back_key_close_the_popup_and_the_scene_stays()
    {
        Start();
        Click(Open<PopupExitConfirm>(), "NoButton");
        _f.Advance(0.3);
        Assert.Equal(["close ExitConfirm"], _journal);

        Open<PopupExitConfirm>();
        // The back key is simulated by calling the scene's controller directly. Single fails the
        // test if the scene holds none or several.
        _f.App.Scene.Initializables.OfType<BackButtonController>().Single().OnBackButtonPressed();
        _f.Advance(0.3);

        Assert.Equal(["close ExitConfirm", "close ExitConfirm"], _journal);
        Assert.Empty(_f.Ads.Requests);
        Assert.False(_f.Manager.IsAnyPopupsOpened);
        Assert.Equal(nameof(LevelId._040_ConstructionBuilding), _f.App.SceneName);
    }

    [Fact]
    public void With_a_delayed_close_button_a_confirmation_before_it_appeared_is_kept_for_the_later_close()
    {
        Start();
        _f.App.Runtime.Templates.Register(PopupExitConfirmTemplate.Path, root =>
        {
            // The usual template is built first and only the delay is changed, so the rest of the
            // popup behaves as in the other tests.
            PopupExitConfirmTemplate.Build(root);
            root.GetComponent<PopupExitConfirm>()!.CloseButtonShowTime = 3.5f;
        });
        var popup = Open<PopupExitConfirm>();

        Click(popup, "YesButton");
        _f.Advance(0.5);
        Assert.Single(_f.Ads.Requests);
        Assert.Same(popup, _f.Manager.Popups.Single());
        Assert.Empty(_journal);

        // With the 0.3 s in Open and the 0.5 s above, 4.3 s have passed since the show, beyond the
        // 3.5 s delay. The cross then closes the popup, and "left" follows because the earlier
        // confirmation was kept.
        _f.Advance(3.5);
        Click(popup, "NoButton");
        _f.Advance(0.3);
        Assert.Equal(["close ExitConfirm", "left"], _journal);
    }

    [Fact]
    public void The_plain_confirmation_leaves_at_once_whether_or_not_its_close_went_through()
    {
        Start();
        _f.App.Runtime.Templates.Register(PopupExitConfirmTemplate.Path, root => BuildPlain(root, closeButtonDelay: 0));
        Click(Open<ConfirmExitPopup>(), "ConfirmButton");
        // No time is advanced after the click, so "left" comes before the close entry, the reverse
        // of the order in the first test.
        Assert.Equal(["left"], _journal);
        _f.Advance(0.3);
        Assert.Equal(["left", "close ExitConfirm"], _journal);

        // The close button has not appeared yet: the close is refused, the leave action runs all the same.
        _f.App.Runtime.Templates.Register(PopupExitConfirmTemplate.Path, root => BuildPlain(root, closeButtonDelay: 3.5f));
        var second = Open<ConfirmExitPopup>();
        Click(second, "ConfirmButton");
        _f.Advance(0.3);
        Assert.Equal(["left", "close ExitConfirm", "left"], _journal);
        Assert.Same(second, _f.Manager.Popups.Single());
        Assert.Empty(_f.Ads.Requests);
    }

    private void Start(bool premium = false)
    {
        _f.Start(nameof(LevelId._040_ConstructionBuilding), premium: premium);
        // Subscribes once per call, so a second Start in one test could journal a close twice.
        _f.Manager.OnPopupClose += id => _journal.Add($"close {id}");
    }

    private T Open<T>() where T : AbstractPopupScreen
    {
        // The leave action is the extra argument after the null callback. It is wrapped in an
        // explicit Action so that it has a definite delegate type.
        _f.Manager.ShowPopup(PopupId.ExitConfirm, null, new Action(() => _journal.Add("left")));
        _f.Advance(0.3);
        Assert.True(_f.Manager.IsAnyPopupsOpened, _f.Faults());
        // The newest popup is last in the list. IsType wants the exact class, so a subclass or the
        // wrong template fails here.
        return Assert.IsType<T>(_f.Manager.Popups[^1]);
    }

    /// <summary>
    /// Single makes a missing or duplicated object name fail the test instead of clicking an
    /// arbitrary match.
    /// </summary>
    private void Click(AbstractPopupScreen popup, string name) =>
        _f.App.Click(popup.SceneObject.DepthFirst().Single(o => o.Name == name).GetComponent<UiItem>()!);

    private static void BuildPlain(SceneObject root, float closeButtonDelay)
    {
        var popup = root.AddComponent(new ConfirmExitPopup { CloseButtonShowTime = closeButtonDelay });
        popup.Window = root.CreateChild("Window");
        Button(popup.Window, "ConfirmButton", -1).AddComponent(new ConfirmExitButton { ConfirmExitPopup = popup });
        var close = Button(popup.Window, "CloseButton", 1);
        close.AddComponent<PopupCloseButton>();
        popup.CloseButton = close;
    }

    /// <summary>
    /// The callers place the buttons at x = -1 and x = 1; with a radius of 0.5 they cover -1.5 to
    /// -0.5 and 0.5 to 1.5, so the hit areas do not overlap.
    /// </summary>
    private static SceneObject Button(SceneObject window, string name, float x)
    {
        var obj = window.CreateChild(name);
        obj.LocalPosition = new Vector3(x, 0, -0.1f);
        obj.AddComponent(new CircleHitArea { Radius = 0.5f });
        obj.AddComponent<UiItem>();
        return obj;
    }
}
