namespace LittleCity.Game.Houses;

/// <summary>How a house is opened on the map.</summary>
public enum ContentType
{
    /// <summary>Plays at once.</summary>
    Free = 0,

    /// <summary>Plays after an interstitial ad.</summary>
    Ads = 1,
}
