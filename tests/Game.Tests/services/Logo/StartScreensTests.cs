/*
 * Walks the start screens from the logo to the main menu with real taps, through
 * StartScreensFixture. The tests check which windows a fresh run, a repeated run and a premium
 * build go through, what gets stored, and how the age keypad and its buttons react. The fixture
 * sets the build type before the first frame, so tests step or run the host before they look at
 * the current window. What one window stores decides whether it shows again, which is why one test
 * passes its data on to a second run.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Build;
using LittleCity.Framework.Scenes;
using LittleCity.Services.About;
using LittleCity.Services.Logo;

namespace LittleCity.Game.Tests.Services.Logo;

public sealed class StartScreensTests
{
    [Fact]
    public void The_first_run_shows_the_logo_then_the_age_keypad_then_the_terms_then_the_main_menu_and_a_second_run_only_the_logo()
    {
        using var data = new AppFixture();
        var first = new StartScreensFixture(data);
        var log = first.App.Log;
        first.App.Host.Step();
        Assert.IsType<WindowLogoAnimation>(first.Current);

        first.RunUntilShowing(first.AgeWindow);
        Assert.True(first.AgeWindow.Window!.ActiveInHierarchy);
        first.TapKey(0);
        first.TapKey(7);
        // The 7 replaces the lone zero instead of following it, so the text is "7" and not "07".
        Assert.Equal("7", first.AgeInput.Text);
        first.TapAccept();

        Assert.True(first.Coppa.AgeExists);
        Assert.Equal(7, first.Coppa.UserAge);
        Assert.True(first.Coppa.IsUnderAge);
        Assert.False(first.AgeWindow.Window!.ActiveInHierarchy);
        Assert.Same(first.Terms, first.Current);
        Assert.True(first.Terms.Window!.ActiveInHierarchy);

        first.TapTermsAccept();
        first.App.RunUntilScene(nameof(LevelId.MainMenu));
        Assert.Equal([nameof(WindowLogoAnimation), "WindowVerifyAge", nameof(WindowsTermsOfUse)], first.Ended);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), first.App.Faults(LogLevel.Error));

        // The fixture boots this run with startScreensAnswered false as well, so the age and terms
        // windows are skipped only because of what the first run stored.
        using var second = new StartScreensFixture(data.NextRun());
        second.App.Host.Step();
        Assert.IsType<WindowLogoAnimation>(second.Current);
        second.App.RunUntilScene(nameof(LevelId.MainMenu));
        Assert.Equal([nameof(WindowLogoAnimation)], second.Ended);
        Assert.Equal(7, second.Coppa.UserAge);
    }

    [Fact]
    public void A_premium_build_shows_only_the_logo_and_asks_nothing()
    {
        using var f = new StartScreensFixture(buildType: BuildType.Premium);
        f.App.Host.Step();
        Assert.IsType<WindowLogoAnimation>(f.Current);
        f.App.RunUntilScene(nameof(LevelId.MainMenu));
        Assert.Equal([nameof(WindowLogoAnimation)], f.Ended);
        Assert.False(f.Coppa.AgeExists);
        // The key must be absent altogether, since a window that was skipped must not record an
        // answer.
        Assert.False(f.App.Services.Preferences.HasKey(WindowsTermsOfUse.NeedToShowPrefsName));
    }

    [Fact]
    public void The_keypad_keeps_two_digits_drops_a_leading_zero_and_reset_empties_it()
    {
        using var f = new StartScreensFixture();
        f.RunUntilShowing(f.AgeWindow);
        var accept = f.App.Runtime.Find<LittleCity.Services.Logo.DefaultScreens.Age.AgeAcceptButton>()!;
        Assert.False(accept.Collider!.Enabled);

        // The third digit is refused and counted, not shifted in: 1, 2, 3 leaves "12" with one
        // refusal.
        f.TapKey(1);
        f.TapKey(2);
        f.TapKey(3);
        Assert.Equal("12", f.AgeInput.Text);
        Assert.Equal(1, f.AgeInput.RefusedCount);
        Assert.True(accept.Collider!.Enabled);
        Assert.True(accept.Look.Active!.ActiveSelf);

        f.TapReset();
        Assert.Equal("", f.AgeInput.Text);
        Assert.False(accept.Collider!.Enabled);
        Assert.True(accept.Look.Inactive!.ActiveSelf);

        // Tapping the greyed accept button stores nothing.
        f.TapAccept();
        Assert.False(f.Coppa.AgeExists);
        Assert.Same(f.AgeWindow, f.Current);

        // Zero is a valid age when it stands alone. UserAge is then 0, so AgeExists is what tells
        // a stored zero from no answer.
        f.TapKey(0);
        Assert.Equal("0", f.AgeInput.Text);
        f.TapAccept();
        Assert.True(f.Coppa.AgeExists);
        Assert.Equal(0, f.Coppa.UserAge);
        Assert.True(f.Coppa.IsUnderAge);
    }

    [Fact]
    public void The_reset_button_keeps_exactly_one_subscription_however_often_it_is_switched()
    {
        using var f = new StartScreensFixture();
        f.RunUntilShowing(f.AgeWindow);
        var reset = f.App.Runtime.Find<LittleCity.Services.Logo.DefaultScreens.Age.AgeResetButton>()!;
        // If switching leaked a subscription, three rounds would pile up handlers, and the single
        // disable below could not remove them all.
        for (var i = 0; i < 3; i++)
        {
            reset.Enabled = false;
            reset.Enabled = true;
        }
        // One disable must leave no handler behind: the reset keeps its look while the value changes.
        reset.Enabled = false;
        f.TapKey(4);
        Assert.True(reset.Look.Inactive!.ActiveSelf);

        // The button was off while the 4 was typed, so it has to catch up with the keypad and turn
        // active now that the text is not empty.
        reset.Enabled = true;
        f.TapKey(5);
        Assert.Equal("45", f.AgeInput.Text);
        Assert.True(reset.Look.Active!.ActiveSelf);
        Assert.True(reset.Collider!.Enabled);
    }

    [Fact]
    public void After_the_last_window_ends_it_shows_once_more_under_the_loading_screen()
    {
        using var f = new StartScreensFixture();
        // Storing an age before the first frame makes the age window drop out, so the terms are
        // the last window.
        f.Coppa.SetAge(9);
        f.RunUntilShowing(f.Terms);
        f.TapTermsAccept();
        // The tap advances the host by only 0.1 seconds, so these checks see the moment between
        // the last window ending and the next level opening.
        Assert.Null(f.Current);
        Assert.True(f.Terms.Window!.ActiveInHierarchy);
        Assert.True(f.App.LevelChanger.IsLoadingStarted);
        // The default of 1 counts as "still needed", so a missing key would fail here. Only a
        // stored 0 passes.
        Assert.False(f.App.Services.Preferences.GetInt(WindowsTermsOfUse.NeedToShowPrefsName, 1) != 0);
    }
}
