namespace LittleCity.Game.Buildings;

/// <summary>The stages of one house, in the order they are played.</summary>
public enum Minigames
{
    none = 0,
    partsInstallation = 10,
    charging = 20,
    destruction = 30,
    garbageCollecting = 40,
    carcass = 50,
    covering = 60,
    painting = 70,
    decorating = 80,
    washing = 90,
}
