namespace LittleCity.Tools.Game.Charging;

/// <summary>The step of the charging scene a preview opens at.</summary>
public enum ChargingPreviewStep
{
    Parts,
    Balloons,
}
