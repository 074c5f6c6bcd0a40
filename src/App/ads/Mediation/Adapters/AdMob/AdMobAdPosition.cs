/*
 * Names the screen edges for a banner; the adapter maps every non-top position to Bottom.
 */
namespace LittleCity.Ads.Mediation.Adapters.AdMob;

public enum AdMobAdPosition
{
    Top,
    Bottom,
}
