/*
 * Plays the progress popup from opening to scene change, on the map and in the construction and
 * washing scenes. Each test starts a ProgressFixture in a scene, opens the popup for a stage and
 * advances time by hand, checking just before and just after a change is due. Icons are found by
 * the minigame that stands for their part, and taps go through the fixture to the next button,
 * which starts the scene load. The later tests cover ad requests and what the back key leaves
 * usable.
 */
using System.Numerics;
using LittleCity.Ads;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Input;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;

namespace LittleCity.Game.Tests.Game.Popups;

public sealed class PopupProgressFlowTests
{
    private const string Map = nameof(LevelId._010_CityMap);

    /// <summary>
    /// The second value is the icon's own minigame, which closes its part: destruction is offered
    /// on the garbageCollecting icon, carcass on covering and painting on decorating.
    /// </summary>
    [Theory]
    [InlineData(Minigames.none, Minigames.charging, LevelId._030_WheelbyCharging)]
    [InlineData(Minigames.destruction, Minigames.garbageCollecting, LevelId._040_ConstructionBuilding)]
    [InlineData(Minigames.carcass, Minigames.covering, LevelId._040_ConstructionBuilding)]
    [InlineData(Minigames.painting, Minigames.decorating, LevelId._040_ConstructionBuilding)]
    [InlineData(Minigames.washing, Minigames.washing, LevelId._050_WheelbyWashing)]
    public void On_the_map_the_next_button_of_the_stage_appears_after_a_second_and_leads_to_its_scene(
        Minigames stage, Minigames group, LevelId scene)
    {
        using var progress = new ProgressFixture().Start(Map);
        progress.Open(stage);

        progress.Advance(0.9);
        Assert.DoesNotContain(progress.Icons, ProgressFixture.NextButtonShown);
        progress.Advance(0.6);
        Assert.Equal([group], progress.Icons.Where(ProgressFixture.NextButtonShown).Select(i => i.Minigame));
        var icon = progress.Icon(group);
        Assert.True(icon.NextButtonPulse!.IsPulsing);

        progress.Tap(icon.NextButton!.SceneObject);
        // The tap only sets the load going, so the map is still current here; the scene changes
        // over the frames that follow.
        Assert.Equal(Map, progress.App.SceneName);
        progress.App.RunUntilScene(scene.ToString());
        Assert.Empty(progress.Manager.Popups);
        // Besides errors, an entry at any level that mentions ProgressPopup fails the test.
        Assert.DoesNotContain(progress.App.Log.Entries, e => e.Level >= LogLevel.Error || e.Message.Contains("ProgressPopup", StringComparison.Ordinal));
    }

    [Fact]
    public void After_a_construction_visit_the_part_is_celebrated_and_the_next_part_is_offered()
    {
        using var progress = new ProgressFixture().Start(nameof(LevelId._040_ConstructionBuilding));
        progress.Open(Minigames.garbageCollecting);
        var garbage = progress.Icon(Minigames.garbageCollecting);

        progress.Advance(0.9);
        Assert.False(garbage.WinMarker!.ActiveSelf);
        Assert.False(progress.Sounds.IsPlayed(PopupProgressIcon.PartCompleteSound));

        // The celebration starts between 0.9 and 1.1 seconds. The next button must still be
        // missing at that point and appear, on covering alone, by 2.1.
        progress.Advance(0.2);
        Assert.True(garbage.WinMarker.ActiveSelf);
        Assert.True(progress.Sounds.IsPlayed(PopupProgressIcon.PartCompleteSound));
        Assert.True(garbage.WinParticles!.IsPlaying);
        Assert.DoesNotContain(progress.Icons, ProgressFixture.NextButtonShown);

        progress.Advance(1.0);
        Assert.Equal([Minigames.covering], progress.Icons.Where(ProgressFixture.NextButtonShown).Select(i => i.Minigame));
    }

    [Fact]
    public void A_washing_win_is_celebrated_on_the_washing_icon_and_the_map_follows_a_second_later()
    {
        using var progress = new ProgressFixture().Start(nameof(LevelId._050_WheelbyWashing), houses: 1);
        progress.Open(Minigames.washing);

        progress.Advance(1.1);
        Assert.True(progress.Icon(Minigames.washing).WinMarker!.ActiveSelf);
        Assert.False(progress.App.LevelChanger.IsLoadingStarted);
        // Opening the popup for a washing win must not use up the lock animation, which is still
        // to be shown on a later opening.
        Assert.False(progress.Saves.LockerAnimationShowed);

        // This makes 1.9 seconds in all, still before the load. The limit of 30 frames below keeps
        // the change to the map from coming much later.
        progress.Advance(0.8);
        Assert.False(progress.App.LevelChanger.IsLoadingStarted);
        progress.App.RunUntilScene(Map, maxFrames: 30);
    }

    [Fact]
    public void The_lock_falls_once_per_save_file()
    {
        using var first = new ProgressFixture().Start(Map, houses: 1);
        first.Open(Minigames.none);
        var lockSprite = first.Icon(Minigames.charging).Locker.Single();

        // The flag is set as soon as the popup opens, while the lock is still fully visible, so it
        // does not depend on the fall being watched to its end. The lock holds until at least 0.45
        // seconds and is gone and fallen by 0.85.
        Assert.True(first.Saves.LockerAnimationShowed);
        Assert.Equal(1, lockSprite.Alpha);
        first.Advance(0.45);
        Assert.Equal(1, lockSprite.Alpha);
        first.Advance(0.4);
        Assert.Equal(0, lockSprite.Alpha);
        Assert.Equal(PopupProgressIcon.LockerFallY, lockSprite.SceneObject.LocalPosition.Y, 3);

        using var second = new ProgressFixture(first.App.NextRun()).Start(Map, houses: 1, lockShowed: true);
        Assert.True(second.Saves.LockerAnimationShowed);
        second.Open(Minigames.none);
        var again = second.Icon(Minigames.charging).Locker.Single();
        // With the flag set the lock is transparent from the start and stays at height 0 instead
        // of dropping to LockerFallY: it is hidden, not played again.
        Assert.Equal(0, again.Alpha);
        second.Advance(1);
        Assert.Equal(0, again.SceneObject.LocalPosition.Y, 3);
    }

    /// <summary>
    /// The first number counts finished houses, so 1 means the second house is being played. A
    /// washing stage asks for no ad even with 2 houses, and premium suppresses the request at 3.
    /// </summary>
    [Theory]
    [InlineData(0, false, Minigames.none, 0)]
    [InlineData(1, false, Minigames.none, 1)]
    [InlineData(2, false, Minigames.carcass, 1)]
    [InlineData(2, false, Minigames.washing, 0)]
    [InlineData(1, true, Minigames.none, 0)]
    [InlineData(3, true, Minigames.painting, 0)]
    public void The_next_button_asks_for_an_interstitial_from_the_second_house_on_and_never_in_premium(
        int houses, bool premium, Minigames stage, int requests)
    {
        using var progress = new ProgressFixture().Start(Map, houses, lockShowed: true, premium);
        progress.Open(stage);
        progress.Advance(1.5);
        var icon = progress.Icons.Single(ProgressFixture.NextButtonShown);

        progress.Tap(icon.NextButton!.SceneObject);
        // Waits out the button's press effect plus a small margin, so the checks hold even if its
        // action runs only when the effect ends.
        progress.Advance(icon.NextButton.ActionFX!.Duration + 0.05);

        // With 0 requests the expected sequence is empty, so the same line also proves that no ad
        // was asked for.
        Assert.Equal(Enumerable.Repeat((AdType.Interstitial, PopupProgressIcon.InterstitialTag), requests), progress.Ads.Requests);
        // The load does not wait for the ad, which in this build never comes.
        Assert.True(progress.App.LevelChanger.IsLoadingStarted);
    }

    [Fact]
    public void The_back_key_leaves_the_popup_open_and_it_still_answers_touches()
    {
        using var progress = new ProgressFixture().Start(Map);
        var popup = progress.Open(Minigames.garbageCollecting);
        progress.Advance(1.5);

        progress.App.Host.PressBack();
        progress.Advance(1);

        // The key must neither close the popup, move its window nor leave input blocked; the tap
        // below then proves that the button still works.
        Assert.Same(popup, Assert.Single(progress.Manager.Popups));
        Assert.True(popup.IsShown);
        Assert.Equal(Vector3.Zero, popup.Window!.LocalPosition);
        Assert.True(progress.App.InputBlock.IsInputEnabled);

        progress.Tap(progress.Icon(Minigames.garbageCollecting).NextButton!.SceneObject);
        progress.App.RunUntilScene(nameof(LevelId._040_ConstructionBuilding));
    }

    [Fact]
    public void After_the_back_key_the_map_under_the_open_popup_takes_no_touches()
    {
        using var progress = new ProgressFixture().Start(Map);
        progress.Open(Minigames.garbageCollecting);
        progress.Advance(1.5);
        progress.App.Host.PressBack();
        progress.Advance(1);
        // The tap must land on the house's play button beneath the popup, so its world position is
        // turned into a screen point with the map's own camera.
        var map = progress.App.Scene.Resolve<SceneCameras>()!.MainCamera!.Camera!;
        var area = progress.App.Runtime.Scenes.Current!.Roots.SelectMany(r => r.DepthFirst())
            .Select(o => o.GetComponent<LittleCity.Game.CityMap.CityMapScrollableArea>()).Single(a => a != null)!;
        // The page is noted before the gestures, because the drag of 800 to the left would
        // otherwise be free to scroll the map.
        var page = area.CurrentItemIndex;
        var house = area.Buildings[0].SceneObject.DepthFirst().Single(o => o.Name == "PlayButton");

        progress.App.Host.Tap(map.WorldToScreen(house.Position));
        progress.App.Host.Drag(new Vector2(1000, 400), new Vector2(200, 400), 12);
        // Gives a popup, scene load or page change set off by the gestures time to show before the
        // checks.
        progress.Advance(2);

        Assert.IsType<PopupProgress>(Assert.Single(progress.Manager.Popups));
        Assert.False(progress.App.LevelChanger.IsLoadingStarted);
        Assert.Equal(page, area.CurrentItemIndex);
    }
}
