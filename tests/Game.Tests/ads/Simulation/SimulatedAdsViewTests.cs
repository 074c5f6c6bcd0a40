/*
 * Checks the drawn side of the simulated ads: the banner's place and text on the main menu, and
 * the card's texts, input blocking and back key. State lives in the simulated network, and the
 * presenter's view follows it a frame later, which is why the tests step the host before reading
 * the view. The banner test boots the whole app with the default scenario, while the card test
 * uses a fixture with a single IronSource zone. Helpers at the end project a hit box to screen
 * pixels and compare points within a tolerance.
 */
using System.Numerics;
using LittleCity.Ads;
using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Mediation.Simulation.View;
using LittleCity.Engine.Physics;
using LittleCity.Framework.Input;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Ads.Simulation;

/// <summary>What the player sees of the simulated ads, and how the game's own input and sound fare meanwhile.</summary>
public sealed class SimulatedAdsViewTests
{
    [Fact]
    public void With_the_default_scenario_a_banner_comes_up_at_the_bottom_centre_of_the_main_menu_marked_as_simulated()
    {
        using var app = new AppFixture();
        app.Http.Online();
        app.Boot();
        app.RunUntilScene(nameof(LevelId.MainMenu));
        var network = app.App.Resolve<SimulatedAdNetwork>()!;
        Assert.True(app.Host.RunUntil(() => network.Banner != null, 120), "no banner on the main menu");
        app.Host.Step();

        var view = app.App.Resolve<SimulatedAdsPresenter>()!.View!;
        Assert.True(view.BannerRoot.ActiveInHierarchy);
        Assert.Equal("Simulated banner · AdMob · littlecity-banner-admob", view.BannerText.Text);
        // A 1280 x 720 window at 96 dpi is tablet-class: the leaderboard, 728 x 90 screen pixels, on the bottom edge.
        var (min, max) = ScreenBox(view, view.BannerHit);
        // Screen y grows downwards: the centre is 640 and half of 728 is 364, so the box runs from
        // (276, 630) to (1004, 720), give or take one pixel.
        Assert.Equal(new Vector2(640 - 364, 720 - 90), min, new Vector2Comparer(1));
        Assert.Equal(new Vector2(640 + 364, 720), max, new Vector2Comparer(1));
        // Unlike a card, a banner leaves the game's input and sound alone.
        Assert.True(app.InputBlock.IsInputEnabled);
        Assert.Equal(1f, app.App.Resolve<LittleCity.Engine.Audio.AudioMixer>()!.MasterVolume);
    }

    [Fact]
    public void A_card_blocks_the_game_and_takes_the_back_key_which_closes_it_only_once_its_close_control_shows()
    {
        using var ads = new SimulationFixture().Build(SimulationFixture.InterstitialFile(LittleCity.Ads.Mediation.MediationNetwork.IronSource, "z"));
        // One second covers the default load delay of 0.5; the load event is then discarded so
        // that later checks hear only the show.
        ads.Advance(1);
        ads.TakeHeard();
        ads.Ads.Show(AdType.Interstitial, "emptyTag");
        ads.Card();
        ads.Step();
        var view = ads.App.App.Resolve<SimulatedAdsPresenter>()!.View!;
        var input = ads.App.App.Resolve<InputBlockManager>()!;
        Assert.False(input.IsInputEnabled);
        Assert.Equal("Simulated ad", view.Title.Text);
        Assert.Equal("IronSource · Interstitial", view.Network.Text);
        Assert.Equal("zone z", view.Zone.Text);
        Assert.Equal("Asked for \"emptyTag\".\nNo real ad network runs on this computer.", view.Note.Text);

        // The close control is not up yet, so the back key is swallowed and the card stays.
        ads.App.Host.PressBack();
        ads.Step(2);
        Assert.NotNull(ads.Network.Fullscreen);

        // The visit area counts as a tap on the ad.
        ads.App.Host.Tap(view.Camera.WorldToScreen(view.Visit.Position));
        ads.Step(2);
        Assert.Equal(["showed IronSource<z> Interstitial emptyTag", "clicked IronSource<z> Interstitial"], ads.TakeHeard());
        Assert.Equal("Visited", view.VisitText.Text);

        // Once the delay has passed, the same key press closes the card and gives input back to
        // the game.
        ads.Advance(SimulatedAdsView.CloseDelay);
        ads.App.Host.PressBack();
        ads.Step(2);
        Assert.Null(ads.Network.Fullscreen);
        Assert.Equal(["closed IronSource<z> Interstitial"], ads.TakeHeard());
        Assert.True(input.IsInputEnabled);
        Assert.False(view.CardRoot.ActiveInHierarchy);
    }

    /// <summary>
    /// Projects two opposite corners of the box, centre minus and plus half its size. World and
    /// screen y may run in opposite directions, so Min and Max sort the results into top-left and
    /// bottom-right.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(SimulatedAdsView view, BoxHitArea box)
    {
        var centre = box.SceneObject.Position;
        var half = box.Size / 2;
        var a = view.Camera.WorldToScreen(centre - new Vector3(half, 0));
        var b = view.Camera.WorldToScreen(centre + new Vector3(half, 0));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Treats points no further apart than the tolerance as equal, which absorbs rounding in the
    /// projection.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Points that compare equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
