/*
 * Plays one ads-locked house from end to end on the city map, through real screen taps. The test
 * waits for a simulated network to fill an interstitial, picks the house in the popup and taps its
 * button, which brings up the ad card. It then tries the close control too early and again after
 * its delay, and expects the house to start once the card is gone. The steps depend on each other:
 * each one waits for the state that the next tap needs.
 */
using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Mediation.Simulation.View;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Game.CityMap;
using LittleCity.Game.Tests.Game.CityMap;

namespace LittleCity.Game.Tests.Ads.Simulation;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class SimulatedAdsOnTheMapTests
{
    [Fact]
    public void An_ads_house_tapped_on_the_map_shows_the_simulated_card_whose_close_comes_after_a_second_and_whose_tap_starts_the_house()
    {
        var app = new AppFixture();
        app.Http.Online();
        using var map = new MapSceneFixture(app).Start(m => m.Session.SessionData.CurrentBuilding = Buildings.House3);
        var ads = app.App.Resolve<AdvertismentController>()!;
        var network = app.App.Resolve<SimulatedAdNetwork>()!;
        // The packaged back-fill promotion is ready from the first frame; the simulated networks fill a little later.
        var interstitials = app.App.Resolve<MediationController>()!.MediationInterstitial!;
        // The pattern is also false while GetAdsZone returns null, so the loop runs on until a
        // zone of another network is ready or 1200 is reached.
        Assert.True(app.Host.RunUntil(() => interstitials.GetAdsZone() is { ZoneData.Network: not (MediationNetwork.CrosspromoBackFill or MediationNetwork.CrosspromoFeatured) }, 1200),
            "no simulated interstitial was filled");
        Assert.True(ads.IsAvailable(AdType.Interstitial));

        // The choose-house popup came up on arrival: the child picks House3 in it.
        var popup = Assert.IsType<ChooseHousePopup>(map.Popups.Popups[^1]);
        // Input is blocked while the popup is being shown, so the tap has to wait for it to be
        // enabled.
        Assert.True(app.Host.RunUntil(() => app.InputBlock.IsInputEnabled, 600), "the popup's show never ended");
        var pick = popup.Houses.Single(b => b.Building == Buildings.House3);
        // The popup is drawn by its own camera, and the screen point must be worked out with that
        // one to hit the house.
        TapThrough(app, map.Popups.PopupCamera!.Camera!, pick.SceneObject);
        map.Advance(3.5);
        Assert.Empty(map.Open);

        var play = app.Runtime.FindAll<ChooseBuildingButton>().Single(b => b.Building!.Building == Buildings.House3);
        Assert.Equal(LittleCity.Game.Houses.ContentType.Ads, play.Building!.ContentType);
        map.Tap(play.SceneObject);
        Assert.True(app.Host.RunUntil(() => network.Fullscreen != null, 600), "the house asked for no ad");
        // The network holds the card before the view has drawn it; one more step lets the
        // presenter catch up.
        app.Host.Step();
        var view = app.App.Resolve<SimulatedAdsPresenter>()!.View!;
        Assert.True(view.CardRoot.ActiveInHierarchy);
        Assert.False(view.CloseShown);
        Assert.Equal(0f, app.App.Resolve<AudioMixer>()!.MasterVolume);
        // Nothing may open yet: the house starts on the card's close, not when the ad appears.
        Assert.Empty(map.Open);

        // Taps beside the close control before it shows go nowhere.
        TapThrough(app, view.Camera, view.CloseButton);
        app.Host.Step();
        Assert.NotNull(network.Fullscreen);

        map.Advance(SimulatedAdsView.CloseDelay);
        Assert.True(view.CloseShown);
        // The same tap that did nothing above now closes the card, the only difference being the
        // elapsed delay.
        TapThrough(app, view.Camera, view.CloseButton);
        map.Advance(1);

        Assert.Null(network.Fullscreen);
        Assert.False(view.CardRoot.ActiveInHierarchy);
        // The open Progress popup shows that the house was started, since no popup was open while
        // the card was up.
        Assert.Equal([PopupId.Progress], map.Open);
        Assert.Equal(Buildings.House3, map.Session.SessionData.CurrentBuilding);
        Assert.Equal(1f, app.App.Resolve<AudioMixer>()!.MasterVolume);
    }

    /// <summary>
    /// Turns the object's world position into a screen point for the given camera, so the tap takes
    /// the same input path as a player's.
    /// </summary>
    private static void TapThrough(AppFixture app, LittleCity.Engine.Cameras.Camera camera, SceneObject obj) =>
        app.Host.Tap(camera.WorldToScreen(obj.Position));
}
