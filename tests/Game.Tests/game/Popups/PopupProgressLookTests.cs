using LittleCity.Ads;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.Popups;

public sealed class PopupProgressLookTests
{
    private const string Map = "_010_CityMap";
    private const string Charging = "_030_WheelbyCharging";
    private const string Construction = "_040_ConstructionBuilding";
    private const string Washing = "_050_WheelbyWashing";

    /// <summary>
    /// Looks of the five icons (charging, garbage, covering, decorating, washing) right after the popup opens:
    /// "D" done mark, "L" lock, "G" greyed, "A" ads mark, "." nothing.
    /// </summary>
    [Theory]
    // First house: the lock and greyed look on charging, no ads anywhere.
    [InlineData(0, Map, Minigames.garbageCollecting, false, false, "LG . G G .")]
    [InlineData(0, Construction, Minigames.garbageCollecting, false, false, "LG . . G .")]
    [InlineData(0, Construction, Minigames.carcass, false, false, "LG D . . .")]
    // Second house on the map: every icon below washing is an ads icon; the lock still shows until it has fallen.
    [InlineData(1, Map, Minigames.none, false, false, "LA GA GA GA .")]
    [InlineData(1, Map, Minigames.none, true, false, "A GA GA GA .")]
    [InlineData(1, Map, Minigames.partsInstallation, true, false, "A GA GA GA .")]
    // Outside the map the icon of the part just played carries no ads mark, and done icons never do.
    [InlineData(1, Charging, Minigames.charging, true, false, ". A GA GA .")]
    [InlineData(1, Construction, Minigames.covering, true, false, "D D . A .")]
    [InlineData(3, Map, Minigames.painting, true, false, "D D D A .")]
    // A washing win: the house just finished does not count yet.
    [InlineData(1, Washing, Minigames.washing, false, false, "LG D D D .")]
    [InlineData(2, Washing, Minigames.washing, true, false, "D D D D .")]
    // The washing icon is never greyed, whatever comes next.
    [InlineData(1, Construction, Minigames.decorating, true, false, "D D D . .")]
    // Premium: no ads mark ever.
    [InlineData(1, Map, Minigames.none, false, true, "L G G G .")]
    [InlineData(1, Construction, Minigames.covering, true, true, "D D . . .")]
    public void Each_icon_shows_done_lock_grey_and_ads_by_houses_scene_stage_and_save(
        int houses, string scene, Minigames stage, bool lockShowed, bool premium, string looks)
    {
        using var progress = new ProgressFixture().Start(scene, houses, lockShowed, premium);

        progress.Open(stage);

        Assert.Equal(looks, progress.Looks());
        var adsMarks = progress.Icons.Count(i => i.IsAdsMarkShown);
        Assert.Equal(Enumerable.Repeat(AdType.Interstitial, adsMarks), progress.AdsEvents.Shown);
    }
}
