/*
 * Boots the start screens with an installer that binds the region-based consent service, then
 * answers them by tapping. Both tests use a German locale, type an age on the keypad and check
 * which window comes next. An age of 34 leads to the consent window and then the terms, while 9
 * goes straight to the terms. ConsentInstaller has to reach the fixture's constructor, because the
 * app boots there.
 */
using LittleCity.Ads;
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Logo;

namespace LittleCity.Game.Tests.Services.Logo;

/// <summary>The start screens with the region-based consent bound, on a device set to a region that asks.</summary>
public sealed class ConsentWindowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_adult_in_a_region_that_asks_answers_the_consent_question_between_the_age_and_the_terms(bool agree)
    {
        using var f = new StartScreensFixture(lang: "de_DE.UTF-8", installer: new ConsentInstaller());
        f.RunUntilShowing(f.AgeWindow);
        f.TapKey(3);
        f.TapKey(4);
        f.TapAccept();

        Assert.Same(f.Consent, f.Current);
        Assert.True(f.Consent.Window!.ActiveInHierarchy);
        // Single also checks that exactly one button carries this answer.
        var answer = f.App.Runtime.FindAll<ButtonConsentResult>().Single(b => b.Result == agree);
        f.Tap(answer.SceneObject);
        Assert.All(f.Consent.StartPageObjs, o => Assert.False(o.ActiveSelf));
        Assert.All(agree ? f.Consent.AgreePageObjs : f.Consent.DisagreePageObjs, o => Assert.True(o.ActiveSelf));
        Assert.All(agree ? f.Consent.DisagreePageObjs : f.Consent.AgreePageObjs, o => Assert.False(o.ActiveSelf));

        var consent = f.App.App.Resolve<IAskForConsent>()!;
        Assert.True(consent.ConsentExists);
        Assert.Equal(agree, consent.ConsentResult);

        // The answer alone does not move on: the consent window stays current until its close
        // button is tapped.
        f.Tap(ShownClose(f));
        Assert.Same(f.Terms, f.Current);
        f.TapTermsAccept();
        f.App.RunUntilScene(nameof(LevelId.MainMenu));
        Assert.True(f.App.Log.Entries.All(e => e.Level < LogLevel.Error), f.App.Faults(LogLevel.Error));
    }

    [Fact]
    public void A_child_under_sixteen_is_never_asked()
    {
        using var f = new StartScreensFixture(lang: "de_DE.UTF-8", installer: new ConsentInstaller());
        f.RunUntilShowing(f.AgeWindow);
        f.TapKey(9);
        f.TapAccept();
        Assert.Same(f.Terms, f.Current);
        Assert.False(f.App.App.Resolve<IAskForConsent>()!.ConsentResult);
    }

    /// <summary>
    /// Looks for the consent window's accept button that is active in the scene, so call it once an
    /// answer page is showing. Single throws if none or several match.
    /// </summary>
    private static SceneObject ShownClose(StartScreensFixture f) =>
        f.App.Runtime.FindAll<ButtonAccept>().Single(b => b.LogoWindow == f.Consent && b.SceneObject.ActiveInHierarchy).SceneObject;

    private sealed class ConsentInstaller : LittleCityInstaller
    {
        protected override void InstallAdvertisment()
        {
            AdvertismentInstaller<AdvertismentController, AskForConsent>.Install(Container);
            OvraInstaller.Install(Container, NativeAdsView, ConfigServer);
        }
    }
}
