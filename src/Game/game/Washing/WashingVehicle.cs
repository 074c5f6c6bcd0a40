using LittleCity.Engine.Diagnostics;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Washing;

/// <summary>Which vehicle a house's washing shows, from the building configuration.</summary>
public static class WashingVehicle
{
    /// <summary>The house's vehicle; false (with an error in <paramref name="log"/> when one is given) when the configuration has no row for it.</summary>
    public static bool TryFind(BuildingConfigHolder config, Buildings building, EngineLog? log, out Wheelbys wheelby)
    {
        try
        {
            wheelby = config.GetWheelbyForBuilding(building);
            return true;
        }
        catch (InvalidOperationException e)
        {
            log?.Error($"Washing: no vehicle for {building}: {e.Message}");
            wheelby = default;
            return false;
        }
    }
}
