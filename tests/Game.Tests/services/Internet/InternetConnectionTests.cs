/*
 * Checks how the app's internet check chooses between its success and failure callbacks and when
 * it shows the lost-connection dialog. SetNetwork switches the fake network and waits until the
 * app has noticed; the test then calls the check, steps the host so that a dialog can appear, and
 * looks at the card. Callbacks write to a shared journal, so both their order and their number can
 * be compared.
 */
using LittleCity.Engine.Platform;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Tests.Framework.Dialogs;
using LittleCity.Localization;
using LittleCity.Services.Internet;

namespace LittleCity.Game.Tests.Services.Internet;

/// <summary>The bound internet check in the booted app, over a fake network, with the native dialog stand-in.</summary>
public sealed class InternetConnectionTests : IDisposable
{
    private readonly DialogAppFixture _app = new(LevelId.MainMenu);
    private readonly List<string> _journal = [];

    public void Dispose() => _app.Dispose();

    private IInternetConnection Internet => _app.App.App.Resolve<IInternetConnection>()!;

    private ILocalizationController Texts => _app.App.App.Resolve<ILocalizationController>()!;

    /// <summary>
    /// The second row passes no success callback and must simply do nothing. Offline, the failure
    /// callback runs for every kind listed, while the kind alone decides about the dialog: none
    /// stays silent, transition and watchAds show it.
    /// </summary>
    [Theory]
    [InlineData(true, LostInternetMessage.transition, true, new[] { "success" }, false)]
    [InlineData(true, LostInternetMessage.transition, false, new string[0], false)]
    [InlineData(false, LostInternetMessage.none, true, new[] { "fail" }, false)]
    [InlineData(false, LostInternetMessage.transition, true, new[] { "fail" }, true)]
    [InlineData(false, LostInternetMessage.watchAds, false, new[] { "fail" }, true)]
    public void A_check_runs_success_or_failure_and_shows_the_dialog_only_when_offline(
        bool online, LostInternetMessage kind, bool withSuccess, string[] journal, bool dialog)
    {
        SetNetwork(online);

        // The failure runs before the dialog is asked for.
        Internet.CheckConnection(withSuccess ? () => _journal.Add("success") : null,
            () => _journal.Add(_app.Card == null ? "fail" : "fail after the dialog"), kind);
        // The dialog is looked for only after a frame, while the callbacks have already written to
        // the journal during the call.
        _app.Host.Step();

        Assert.Equal(journal, _journal);
        Assert.Equal(dialog, _app.Card != null);
    }

    [Theory]
    [InlineData(LostInternetMessage.transition, "InternetLost.Transition")]
    [InlineData(LostInternetMessage.watchAds, "InternetLost.Transition.WatchAds")]
    public void The_dialog_shows_the_kinds_texts_with_one_OK_whose_answer_goes_to_nobody(LostInternetMessage kind, string bodyKey)
    {
        // No network is set first, as the app counts as offline from the start. Both callbacks are
        // null, so the check and the tap on OK must cope with having nobody to call.
        Internet.CheckConnection(null, null, kind);
        _app.Host.Step();

        Assert.Equal(Texts.GetText("Common.Allert.Attention", true), _app.OpenCard.Title);
        Assert.Equal(Texts.GetText(bodyKey, true), _app.OpenCard.Message);
        Assert.NotEqual("", _app.OpenCard.Message);
        Assert.Equal(["OK"], _app.OpenCard.ButtonLabels);
        _app.Tap(_app.OpenCard.Buttons[0]);
        _app.Host.Step();
        Assert.Null(_app.Card);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dialog_on_its_own_reports_OK_or_a_dismissal_once(bool answer)
    {
        // Online on purpose: asking for the message directly shows it whatever the network state.
        SetNetwork(true);
        Internet.ShowLostInternetMessage(LostInternetMessage.watchAds, () => _journal.Add("closed"));
        _app.Host.Step();

        if (answer) _app.Tap(_app.OpenCard.Buttons[0]);
        else _app.Back();
        // Half a second more gives a second report of the same answer the chance to show up in the
        // journal.
        _app.Host.Advance(0.5);

        Assert.Equal(["closed"], _journal);
        Assert.Null(_app.Card);
    }

    /// <summary>
    /// The casts pass bare numbers as kinds. For these the closing callback must not run either, so
    /// a caller can't rely on it to continue.
    /// </summary>
    [Theory]
    [InlineData(LostInternetMessage.none)]
    [InlineData((LostInternetMessage)1)]
    [InlineData((LostInternetMessage)7)]
    public void Kinds_without_a_dialog_show_nothing(LostInternetMessage kind)
    {
        Internet.ShowLostInternetMessage(kind, () => _journal.Add("closed"));
        _app.Host.Step();

        Assert.Null(_app.Card);
        Assert.Empty(_journal);
    }

    [Fact]
    public void The_check_asks_the_network_again_every_time()
    {
        SetNetwork(true);
        Internet.CheckConnection(() => _journal.Add("success"), () => _journal.Add("fail"), LostInternetMessage.none);
        SetNetwork(false);
        Internet.CheckConnection(() => _journal.Add("success"), () => _journal.Add("fail"), LostInternetMessage.none);
        SetNetwork(true);
        Internet.CheckConnection(() => _journal.Add("success"), () => _journal.Add("fail"), LostInternetMessage.none);

        // No frame is stepped after the last check, so the callbacks must run inside
        // CheckConnection itself.
        Assert.Equal(["success", "fail", "success"], _journal);
    }

    [Fact]
    public void The_testers_variant_pretends_offline_by_preference_and_reports_only_its_OK()
    {
        SetNetwork(true);
        var editor = new EditorInternetConnection();
        // The variant is created by hand, so it has to be injected before use. It reports online
        // here, which shows that the preference set below, and not the network, turns it offline.
        _app.App.App.Inject(editor);
        Assert.True(editor.IsInternetExists);

        _app.App.Services.Preferences.SetInt(EditorInternetConnection.OfflinePreferenceKey, 1);
        editor.CheckConnection(() => _journal.Add("success"), () => _journal.Add("fail"), LostInternetMessage.none);
        editor.ShowLostInternetMessage(LostInternetMessage.transition, () => _journal.Add("closed"));
        _app.Host.Step();
        // Dismissing closes the card but adds no "closed" to the journal, unlike the app's bound
        // connection, which reports a dismissal too.
        _app.Back();

        Assert.Equal(["fail"], _journal);
        Assert.Null(_app.Card);
    }

    /// <summary>
    /// Switches the fake network and returns only once the app has seen the change. The host's time
    /// is moved on 11 seconds to bring the next probe due.
    /// </summary>
    private void SetNetwork(bool online)
    {
        if (online) _app.App.Http.Online(); else _app.App.Http.Offline();
        var reachability = _app.App.App.Resolve<NetworkReachability>()!;
        var probes = reachability.CompletedProbes;
        _app.Host.Advance(11);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // Waits for a probe newer than the count taken above and for the wanted result, since a
        // probe already under way could still finish with the old answer. The sleep leaves time
        // for work on other threads, and the real-time deadline turns a hang into a failed
        // assertion.
        while ((reachability.CompletedProbes == probes || reachability.IsReachable != online) && DateTime.UtcNow < deadline)
        {
            _app.Host.Step();
            Thread.Sleep(2);
        }
        Assert.Equal(online, Internet.IsInternetExists);
    }
}
