namespace LittleCity.Services.Stubs;

/// <summary>The game's building configuration, a configuration asset at <see cref="AssetPath"/>.</summary>
/// <remarks>Least form: no member is read yet. Until the asset ships, the installer binds an empty holder.</remarks>
public sealed class BuildingConfigHolder
{
    public const string AssetPath = "Configs/BuildingsConfig";
}
