/*
 * Runs the whole app against a fixture whose clock and pause state the tests control, and checks
 * the reminders by their traces: the record file in the data folder, the id list in the
 * preferences and what the presenter was asked to show. A test boots through Boot, pauses to make
 * reminders get scheduled, then resumes, advances the clock or starts a second run. Recorded and
 * StoredIds read the saved state afresh at each call, so an assertion sees what was persisted up
 * to that moment.
 */
using LittleCity.Engine.Platform;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Notifications;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>The come-back reminders: scheduled on the way to the background, recorded in the data folder, cancelled on return and at the next start.</summary>
public sealed class ReminderTests : IDisposable
{
    /// <summary>
    /// Whole days from the pause to each reminder, in the order they are recorded; the first test
    /// also builds the text keys from them, so 3 gives "Day03".
    /// </summary>
    private static readonly int[] Days = [1, 3, 7, 14, 21];

    private readonly AppFixture _app = new();
    private readonly RecordingPresenter _presenter = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Leaving_schedules_five_reminders_and_returning_cancels_them()
    {
        var push = Boot(_app);
        var start = _app.Host.Wall.UtcNow;

        _app.Runtime.SetPaused(true);

        var reminders = Recorded(_app);
        // Rounding to whole days accepts a fire time that is off by less than half a day, so this
        // checks the day and not the hour.
        Assert.Equal(Days, reminders.Select(r => (int)Math.Round((r.FireTimeUtc - start).TotalDays)).ToArray());
        Assert.All(reminders, r => Assert.Equal("Little City Builders", r.Title));
        Assert.All(reminders, r => Assert.Equal("", r.Data));
        var en = _app.App.Resolve<LittleCity.Localization.ILocalizationController>()!;
        for (var i = 0; i < Days.Length; i++)
        {
            // Either of the two variants may be picked for a day, so the body has to match one of
            // them.
            var day = Days[i].ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            Assert.Contains(reminders[i].Body, new[] { en.GetText($"Service.Push.Day{day}_var1"), en.GetText($"Service.Push.Day{day}_var2") });
        }
        Assert.Equal(reminders.Select(r => r.Id), StoredIds(_app));

        _app.Host.Wall.Advance(600);
        _app.Runtime.SetPaused(false);
        Assert.Empty(Recorded(_app));

        // Returning empties the record but not the id list: the second pause adds five ids to the
        // first five, giving ten, and the distinct count shows that no id is used twice.
        _app.Runtime.SetPaused(true);
        Assert.Equal(5, Recorded(_app).Count);
        Assert.Equal(10, StoredIds(_app).Count);
        Assert.Equal(10, StoredIds(_app).Distinct().Count());
        Assert.Equal(StoredIds(_app), push.PushesForCancelingOnStart);
    }

    [Fact]
    public void A_run_that_ended_in_the_background_has_its_reminders_cancelled_at_the_next_start()
    {
        Boot(_app);
        _app.Runtime.SetPaused(true);
        Assert.Equal(5, Recorded(_app).Count);

        // The first run is never resumed, so the cancelling seen below has to come from the start
        // of the next run.
        using var next = _app.NextRun();
        Boot(next);
        Assert.Empty(Recorded(next));
    }

    [Fact]
    public void A_stored_list_that_is_not_json_cancels_nothing_and_starts_quietly()
    {
        Boot(_app);
        _app.Runtime.SetPaused(true);
        // Replaces the five ids the pause has just stored. Without brackets the text is no JSON
        // list, so the next start has no ids to cancel by and the five recorded reminders stay.
        _app.App.Resolve<PreferencesStore>()!.SetString(PushController.PushesForCancelingOnStartPrefs, "12, 13");

        using var next = _app.NextRun();
        var push = Boot(next);
        Assert.True(push.IsInitiated);
        Assert.Equal(5, Recorded(next).Count);
    }

    [Fact]
    public void A_due_reminder_is_shown_once_through_the_desktop_notification_service()
    {
        Boot(_app);
        _app.Runtime.SetPaused(true);

        // One day and a minute passes the first reminder but not the one of day 3, so one is shown
        // and 5 - 1 = 4 stay recorded.
        _app.Host.Wall.Advance(TimeSpan.FromDays(1).TotalSeconds + 60);
        _app.Host.RunFrames(2);

        var shown = Assert.Single(_presenter.Shown);
        Assert.Equal("Little City Builders", shown.Title);
        Assert.Equal(4, Recorded(_app).Count);
        // Goes past the check interval so that another check can fall due; otherwise the count
        // could stay at one merely because nothing had looked again.
        _app.Host.Wall.Advance(PushController.DueCheckInterval + 1);
        _app.Host.RunFrames(2);
        Assert.Single(_presenter.Shown);
    }

    [Fact]
    public void Without_a_notification_service_a_due_reminder_is_logged_and_dropped()
    {
        _presenter.Available = false;
        Boot(_app);
        _app.Runtime.SetPaused(true);

        // Both day 1 and day 3 are now past, so two reminders are dropped unshown and 5 - 2 = 3
        // remain.
        _app.Host.Wall.Advance(TimeSpan.FromDays(3).TotalSeconds + 60);
        _app.Host.RunFrames(2);

        Assert.Empty(_presenter.Shown);
        Assert.Equal(3, Recorded(_app).Count);
        Assert.Contains(_app.Log.Entries, e => e.Message.Contains("no notification service", StringComparison.Ordinal));
    }

    [Fact]
    public void Opening_from_a_reminder_is_reported_once_at_the_next_return()
    {
        var push = Boot(_app, "abc");
        var opened = new List<string>();
        push.OnRuntimePushOpened += opened.Add;

        // Two full rounds of leaving and returning: the first return reports "abc", and the second
        // must add nothing to the list.
        _app.Runtime.SetPaused(true);
        _app.Runtime.SetPaused(false);
        _app.Runtime.SetPaused(true);
        _app.Runtime.SetPaused(false);

        Assert.Equal(["abc"], opened);
        Assert.False(_app.App.Resolve<LittleCity.Services.Rate.RateController>()!.GetOpenedWithRateByPush());
    }

    [Fact]
    public void Opening_from_the_rating_reminder_is_known_to_the_rate_controller_whatever_the_letter_case()
    {
        Boot(_app, "ratebypush");
        Assert.True(_app.App.Resolve<LittleCity.Services.Rate.RateController>()!.GetOpenedWithRateByPush());
    }

    [Fact]
    public void Test_reminders_fire_after_ten_seconds_then_every_thirty()
    {
        var push = Boot(_app);
        var start = _app.Host.Wall.UtcNow;

        push.CreateTestPushes();

        var reminders = Recorded(_app);
        Assert.Equal(ReminderTexts.TestDelays, reminders.Select(r => (int)Math.Round((r.FireTimeUtc - start).TotalSeconds)).ToArray());
        Assert.Equal("test", reminders[0].Body);
        // Nothing was paused here, so the six ids come from CreateTestPushes alone: test reminders
        // are listed for cancelling too.
        Assert.Equal(6, StoredIds(_app).Count);
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_and_a_new_one_starts()
    {
        // Has to be written before Boot, so that the app meets the broken record when it starts.
        File.WriteAllText(Path.Combine(_app.DataRoot, DesktopPushService.FileName), "{ not json");
        Boot(_app);
        _app.Runtime.SetPaused(true);

        Assert.Equal(5, Recorded(_app).Count);
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(_app.DataRoot, DesktopPushService.FileName + DesktopPushService.BadSuffix)));
    }

    private PushController Boot(AppFixture app, string? openedWith = null)
    {
        app.Boot(nameof(LevelId.MainMenu), installer: new Installer(_presenter) { OpenedFromReminder = openedWith });
        var push = app.App.Resolve<PushController>()!;
        // Fixes the zone before any pause, so that fire times do not depend on the zone of the
        // machine running the tests.
        push.LocalZone = TimeZoneInfo.Utc;
        return push;
    }

    /// <summary>
    /// Needs a record file on disk: a missing one throws, while one with no reminders left gives an
    /// empty list.
    /// </summary>
    private static List<ScheduledReminder> Recorded(AppFixture app) =>
        JsonConvert.DeserializeObject<ReminderRecord>(File.ReadAllText(Path.Combine(app.DataRoot, DesktopPushService.FileName)))!.Reminders;

    private static List<string> StoredIds(AppFixture app) =>
        JsonConvert.DeserializeObject<List<string>>(app.App.Resolve<PreferencesStore>()!.GetString(PushController.PushesForCancelingOnStartPrefs))!;

    private sealed class RecordingPresenter : INotificationPresenter
    {
        public bool Available { get; set; } = true;

        public List<(string Title, string Body)> Shown { get; } = new();

        public bool IsAvailable => Available;

        /// <summary>
        /// Does not look at Available, so an empty Shown proves that the caller asked IsAvailable
        /// first and made no call.
        /// </summary>
        public bool Show(string title, string body)
        {
            Shown.Add((title, body));
            return true;
        }
    }

    private sealed class Installer(INotificationPresenter presenter) : LittleCityInstaller
    {
        protected override void InstallPushNotifications()
        {
            // Bound before the base installs its part, so the presenter is already in the
            // container by then.
            Container.Bind<INotificationPresenter>().FromInstance(presenter);
            base.InstallPushNotifications();
        }
    }
}
