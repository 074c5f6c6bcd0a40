/*
 * Checks what a run of the game remembers: whether it is the first launch, the fresh session data
 * and the rate reminder. Each call of Start on the saves fixture plays one run, and calls within a
 * test share the same stored saves. State left by an earlier run is therefore written before
 * Start, and the save file is read back after it.
 */
using LittleCity.Framework.Saves;
using LittleCity.Framework.Session;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Game.Tests.Framework.Saves;

namespace LittleCity.Game.Tests.Framework.Session;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class SessionServiceTests : IDisposable
{
    private readonly SavesFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    [Fact]
    public void The_first_run_stays_first_for_the_whole_run_and_the_next_run_is_not()
    {
        var first = _saves.Start();

        Assert.True(first.IsFirstLaunch);
        Assert.True(first.SessionData.IsFirstLaunch);
        Assert.True(_saves.Saves.AppStarted);
        Assert.Contains("\"AppStarted\": true", _saves.ReadSaveJson());
        Assert.True(first.IsFirstLaunch); // the saved flag does not change this run's answer

        // A second Start on the same fixture reads the flag that the first one saved.
        Assert.False(_saves.Start().IsFirstLaunch);
    }

    [Fact]
    public void An_install_upgraded_from_the_old_first_launch_preference_is_not_a_first_run()
    {
        // The old preference alone marks an earlier run, and Start then carries that over into the
        // save file as AppStarted.
        _saves.Prefs.SetInt(SavesService.FirstLaunchPrefsName, 0);

        Assert.False(_saves.Start().IsFirstLaunch);
        Assert.Contains("\"AppStarted\": true", _saves.ReadSaveJson());
    }

    [Fact]
    public void A_new_session_holds_the_six_houses_in_order_all_at_no_stage_and_nothing_picked()
    {
        var session = _saves.Start().SessionData;

        // Compared as a sequence, so the order of the keys matters as well as their presence.
        Assert.Equal(
            [Buildings.House1, Buildings.House2, Buildings.House3, Buildings.House4, Buildings.House5, Buildings.House6],
            session.SessionProgress.Keys);
        Assert.All(session.SessionProgress.Values, stage => Assert.Equal(Minigames.none, stage));
        Assert.Equal((Buildings.none, Buildings.none, Minigames.none),
            (session.CurrentBuilding, session.LinkingBuilding, session.SelectedMinigame));
    }

    [Fact]
    public void The_session_is_initialised_after_the_saves_although_it_is_bound_first()
    {
        // If the session were initialised before the saves were loaded, it would miss this flag
        // and report a first launch.
        _saves.WriteRaw(SavesService.SaveFileName, SavesFixture.Encode("""{ "AppStarted": true }"""));

        var session = _saves.Start();

        Assert.False(session.IsFirstLaunch); // it read the loaded save file, not a missing one
    }

    [Theory]
    [InlineData(false, new[] { false, false })]
    [InlineData(true, new[] { true, false, false })]
    public void The_rate_reminder_is_answered_at_most_once_per_run(bool openedWithRate, bool[] answers)
    {
        _saves.OpenedWithRateByPush = openedWithRate;

        var service = _saves.Start();

        Assert.Equal(openedWithRate, service.SessionData.OpenedWithRateByPush);
        // The expected array also sets the number of calls, one for each element. Opened by the
        // push, three calls give true, false, false, so the first call uses the reminder up.
        Assert.Equal(answers, answers.Select(_ => service.NeedToShowRateByPush()));
    }

    [Fact]
    public void Game_changes_to_the_session_are_kept_and_never_reach_the_save_file()
    {
        var service = _saves.Start();
        // Taken after Start, because Start itself writes AppStarted and would otherwise account
        // for a difference.
        var saved = _saves.ReadSaveJson();

        service.SessionData.CurrentBuilding = Buildings.House4;
        service.SessionData.SessionProgress[Buildings.House4] = Minigames.covering;

        Assert.Equal(Minigames.covering, service.SessionData.SessionProgress[Buildings.House4]);
        Assert.Equal(saved, _saves.ReadSaveJson());
    }
}
