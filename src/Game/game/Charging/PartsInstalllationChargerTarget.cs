using LittleCity.Engine.Rendering;

namespace LittleCity.Game.Charging;

/// <summary>The vehicle's socket: it accepts the plug and shows it plugged in once placed.</summary>
public sealed class PartsInstalllationChargerTarget : PartsInstallationTarget
{
    /// <summary>The plug drawn in the socket, transparent until the plug is placed.</summary>
    public SpriteRenderer? ChargerSprite { get; set; }
}
