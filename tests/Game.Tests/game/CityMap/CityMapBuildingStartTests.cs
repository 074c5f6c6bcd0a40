/*
 * Checks how tapping a house on the city map leads to the progress popup, directly for free houses
 * and by way of a full-screen ad for ad houses. Choose on an ad house asks for an interstitial and
 * sets RewardRecieved, which marks the house as waiting; the popup opens when a full-screen ad
 * closes, and the mark is cleared. The fixture's Ads object takes the place of the ad service:
 * InterstitialReady decides whether an ad can be had, Forced lists the requests, and Close, Showed
 * and Reward raise the events. Popups are looked for after a step of the clock.
 */
using LittleCity.Ads;
using LittleCity.Engine.Input;
using LittleCity.Framework.Dialogs;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Localization;
using LittleCity.Play.Tutorial;
using LittleCity.Services.Internet;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class CityMapBuildingStartTests
{
    // The popup shows the stage group of the stage it is given: 40 opens the garbage group, 0 the charging group.
    [Theory]
    [InlineData(Buildings.House1, 0, Minigames.none, Minigames.garbageCollecting)]
    [InlineData(Buildings.House1, 1, Minigames.none, Minigames.charging)]
    [InlineData(Buildings.House2, 0, Minigames.destruction, Minigames.garbageCollecting)]
    [InlineData(Buildings.House2, 0, Minigames.charging, Minigames.charging)]
    [InlineData(Buildings.House4, 0, Minigames.carcass, Minigames.covering)]
    [InlineData(Buildings.House4, 3, Minigames.painting, Minigames.decorating)]
    public void A_free_house_opens_the_progress_popup_at_once(Buildings building, int houses, Minigames session, Minigames opened)
    {
        using var map = new CityMapFixture();
        // The count of finished cycles matters when the session has no stage: for House1, 0 opens
        // garbageCollecting and 1 opens charging. With a stage in the session, that stage decides,
        // as carcass opening covering shows.
        map.Saves.CompletedSmallCycles = houses;
        map.Session.SessionData.SessionProgress[building] = session;
        var house = map.House(building);
        Assert.Equal(ContentType.Free, house.ContentType);

        house.Choose();
        map.Step();

        Assert.Equal(opened, map.ProgressStage);
        Assert.Equal(building, map.Session.SessionData.CurrentBuilding);
        // A free house must open its popup without asking for an ad.
        Assert.Empty(map.Ads.Forced);
    }

    [Theory]
    [InlineData(0, Minigames.none, Minigames.garbageCollecting)]
    [InlineData(2, Minigames.none, Minigames.charging)]
    [InlineData(0, Minigames.covering, Minigames.covering)]
    public void An_ad_house_opens_the_progress_popup_when_its_interstitial_closes(int houses, Minigames session, Minigames opened)
    {
        using var map = new CityMapFixture();
        map.Ads.InterstitialReady = true;
        map.Saves.CompletedSmallCycles = houses;
        map.Session.SessionData.SessionProgress[Buildings.House3] = session;
        var house = map.House(Buildings.House3);
        Assert.Equal(ContentType.Ads, house.ContentType);

        house.Choose();
        map.Step();
        // The request carries a tag ending in the house's name, which later ties ad events to this
        // house. Until the ad closes no popup may open.
        Assert.Equal([(AdType.Interstitial, "Gameplay.WatchAdsForBuilding.House3")], map.Ads.Forced);
        Assert.Null(map.ProgressStage);

        map.Ads.Close(AdType.Interstitial);
        map.Step();
        Assert.Equal(opened, map.ProgressStage);
        Assert.Equal(Buildings.House3, map.Session.SessionData.CurrentBuilding);
    }

    [Fact]
    public void Without_an_interstitial_only_the_lost_connection_message_shows_and_a_later_tap_starts_after_the_ad()
    {
        // InterstitialReady is left unset here, so the tap finds no ad to show.
        using var map = new CityMapFixture();
        var house = map.House(Buildings.House5);

        house.Choose();
        map.Step();
        Assert.Empty(map.Ads.Forced);
        Assert.Null(map.ProgressStage);
        var dialog = Assert.Single(map.App.Runtime.FindAll<SystemDialogView>());
        Assert.Equal(map.App.App.Resolve<ILocalizationController>()!.GetText(LostInternetDialog.BodyKey(LostInternetMessage.watchAds)!, true), dialog.Message);
        // An ad closing now must start nothing, because the failed tap did not leave the house
        // waiting.
        map.Ads.Close(AdType.Interstitial);
        map.Step();
        Assert.Null(map.ProgressStage);

        map.Ads.InterstitialReady = true;
        house.Choose();
        // A rewarded ad closing also starts the waiting house, although the house had asked for an
        // interstitial.
        map.Ads.Close(AdType.Rewarded);
        map.Step();
        Assert.NotNull(map.ProgressStage);
    }

    [Fact]
    public void Only_a_closing_full_screen_ad_starts_a_waiting_house_and_only_once()
    {
        using var map = new CityMapFixture();
        map.Ads.InterstitialReady = true;
        var waiting = map.House(Buildings.House6);
        var other = map.House(Buildings.House3);
        waiting.Choose();

        // A banner is not a full-screen ad, so its closing leaves the house waiting. The
        // interstitial closing next starts it and clears the mark.
        map.Ads.Close(AdType.Banner);
        Assert.True(waiting.RewardRecieved);
        map.Ads.Close(AdType.Interstitial);
        map.Step();
        Assert.False(waiting.RewardRecieved);
        Assert.Equal(Buildings.House6, map.Session.SessionData.CurrentBuilding);
        Assert.False(other.RewardRecieved);

        // The tag is matched without regard to case and reaches only the house it names, so House3
        // becomes waiting and House6 does not.
        map.Ads.Reward("gameplay.watchadsforbuilding.HOUSE3");
        Assert.True(other.RewardRecieved);
        Assert.False(waiting.RewardRecieved);
    }

    [Fact]
    public void After_two_failed_shows_a_close_starts_only_the_house_whose_ad_was_on_screen_once()
    {
        using var map = new CityMapFixture();
        map.Ads.InterstitialReady = true;
        var first = map.House(Buildings.House3);
        var second = map.House(Buildings.House5);
        // Neither request is followed by a shown ad, so both houses are left waiting at the same
        // time.
        first.Choose();
        second.Choose();

        var progressShows = 0;
        // Counts how often the progress popup is shown, since a second opening could not be told
        // from the final state alone.
        map.Popups.OnPopupShow += id => progressShows += id == LittleCity.Framework.Popups.PopupId.Progress ? 1 : 0;
        Assert.True(first.RewardRecieved && second.RewardRecieved);
        // The ad that is really on screen carries the tag of the second house. That clears the
        // first one, so the close that follows cannot start it too.
        map.Ads.Showed(AdType.Interstitial, second.RewardTag);
        Assert.False(first.RewardRecieved);
        Assert.True(second.RewardRecieved);
        map.Ads.Close(AdType.Interstitial);
        // The second close finds no house waiting, and the popup count must stay at 1.
        map.Ads.Close(AdType.Interstitial);
        map.Advance(2);

        Assert.False(first.RewardRecieved);
        Assert.False(second.RewardRecieved);
        Assert.Equal(Buildings.House5, map.Session.SessionData.CurrentBuilding);
        Assert.Equal(1, progressShows);
    }

    [Theory]
    [InlineData(Minigames.carcass, true)]
    [InlineData(Minigames.washing, false)]
    public void The_play_button_starts_an_unfinished_house_after_its_sparkle_and_ignores_a_finished_one(Minigames saved, bool starts)
    {
        using var map = new CityMapFixture();
        map.Saves.SetProgressForBuilding(Buildings.House2, saved);
        var house = map.House(Buildings.House2);
        var button = house.SceneObject.GetComponentInChildren<ChooseBuildingButton>()!;

        map.App.Click(button.GetComponent<UiItem>()!);
        map.Step();
        // The popup must not open in the step after the click. It has to wait for the sparkle,
        // which is over within the next 0.7 s.
        Assert.Null(map.ProgressStage);
        map.Advance(0.7);

        Assert.Equal(starts, map.ProgressStage != null);
        // For the finished house this demands that there are no particles and no popup, so the tap
        // has no visible effect either. For the unfinished one either is enough.
        Assert.Equal(starts, button.ActionFX!.ParticleCount > 0 || map.ProgressStage != null);
    }

    /// <summary>
    /// The button is hinted at 0 and 3, and not at 9 or -9, which are off screen to either side. A
    /// finished house gets no hint even in the middle.
    /// </summary>
    [Theory]
    [InlineData(0f, Minigames.none, true)]
    [InlineData(3f, Minigames.carcass, true)]
    [InlineData(0f, Minigames.washing, false)]
    [InlineData(9f, Minigames.none, false)]
    [InlineData(-9f, Minigames.none, false)]
    public void Hints_point_at_the_play_button_of_an_unfinished_house_on_screen(float plotX, Minigames saved, bool hinted)
    {
        using var map = new CityMapFixture();
        map.Saves.SetProgressForBuilding(Buildings.House1, saved);
        var house = map.House(Buildings.House1);
        var button = house.SceneObject.GetComponentInChildren<ChooseBuildingButton>()!;
        // Moves the house so that its button, not its own origin, ends up at plotX. With the house
        // at 10 and the button at 12, plotX 3 puts the house at 3 - 12 + 10 = 1 and the button at
        // 3.
        house.SceneObject.Position = house.SceneObject.Position with { X = plotX - button.SceneObject.Position.X + house.SceneObject.Position.X };

        ITutorialObject hint = button;
        Assert.Equal(hinted, hint.IsAvailable);
        Assert.Same(button.SceneObject, hint.TutorialTarget);
    }
}
