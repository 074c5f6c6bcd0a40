using LittleCity.Framework.Data;
namespace LittleCity.Framework.Vibration;

/// <summary>The strength of a vibration pulse.</summary>
public enum VibrationImpact
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}
