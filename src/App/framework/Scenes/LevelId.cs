using LittleCity.Framework.Data;
namespace LittleCity.Framework.Scenes;

/// <summary>The app's scenes; a scene is loaded by the name of its value.</summary>
/// <remarks>There is no value 3.</remarks>
public enum LevelId
{
    Logo = 0,
    MainMenu = 1,
    _010_CityMap = 2,
    _030_WheelbyCharging = 4,
    _040_ConstructionBuilding = 5,
    _050_WheelbyWashing = 6,
}
