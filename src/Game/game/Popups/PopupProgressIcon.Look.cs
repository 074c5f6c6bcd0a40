using LittleCity.Ads;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Popups;

public partial class PopupProgressIcon
{
    /// <summary>True while the ads mark shows.</summary>
    public bool IsAdsMarkShown => AdsIcon?.ActiveSelf ?? false;

    /// <summary>
    /// Sets the icon's look for the part <paramref name="currentMinigame"/> of the house, with
    /// <paramref name="nextMinigame"/> the part to play next: done mark, lock, greyed look and ads mark.
    /// </summary>
    /// <remarks>
    /// In the washing scene, after a washing win, the finished-house count already includes the house just
    /// finished, so it counts one less. A shown ads mark sends the ad-element analytics event.
    /// </remarks>
    public void RecalculateState(Minigames currentMinigame, Minigames nextMinigame)
    {
        _currentMinigame = currentMinigame;
        _nextMinigame = nextMinigame;
        var scene = _levelChanger.CurrentLevel;
        var done = _savesService.CompletedSmallCycles;
        if (currentMinigame == Minigames.washing && scene == LevelId._050_WheelbyWashing) done--;
        var charging = Minigame == Minigames.charging;

        var won = !(done == 0 && charging) && Minigame < currentMinigame;
        WinMarker?.SetActive(won);

        var locked = charging && (done == 0 || !_savesService.LockerAnimationShowed);
        foreach (var sprite in Locker) sprite.SetAlpha(locked ? 1 : 0, 0);

        var inactive = Minigame switch
        {
            Minigames.washing => false,
            Minigames.charging when done == 0 => true,
            _ => nextMinigame < Minigame,
        };
        InactiveState?.SetActive(inactive);

        var adsMark = GetContentType() == ContentType.Ads && _advertismentController.AdsEnabled && !won
            && (scene == LevelId._010_CityMap || Minigame != currentMinigame);
        AdsIcon?.SetActive(adsMark);
        if (adsMark) _baseEventsSender.AdsEventsGroup.ShowAdElement(AdType.Interstitial);
    }
}
