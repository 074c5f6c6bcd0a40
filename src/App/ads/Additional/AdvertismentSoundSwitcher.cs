namespace LittleCity.Ads.Additional;

/// <summary>Mutes the game while a full-screen ad plays.</summary>
/// <remarks>Least form: no ad ever plays yet, so it never mutes.</remarks>
public sealed class AdvertismentSoundSwitcher
{
}
