namespace LittleCity.Game.Houses;

/// <summary>The stages through which a house is rebuilt, in the order they are played.</summary>
/// <remarks>
/// A house is finished when its saved stage is <see cref="washing"/>. The stage after a stage is
/// <c>CustomExtensions.Next</c>: the next declared value, wrapping from <see cref="washing"/> to <see cref="none"/>.
/// Saved and configured by name.
/// </remarks>
public enum Minigames
{
    /// <summary>No stage: a fresh house, or the stage after <see cref="washing"/>.</summary>
    none = 0,

    /// <summary>Vehicle charging scene: fitting the vehicle's parts.</summary>
    partsInstallation = 10,

    /// <summary>Vehicle charging scene: popping the balloons.</summary>
    charging = 20,

    /// <summary>Construction scene: knocking the old house down.</summary>
    destruction = 30,

    /// <summary>Construction scene: collecting the trash.</summary>
    garbageCollecting = 40,

    /// <summary>Construction scene: building the frame by connecting dots.</summary>
    carcass = 50,

    /// <summary>Construction scene: covering the frame.</summary>
    covering = 60,

    /// <summary>Construction scene: painting.</summary>
    painting = 70,

    /// <summary>Construction scene: decorating.</summary>
    decorating = 80,

    /// <summary>Vehicle washing scene; a house saved at this stage is finished.</summary>
    washing = 90,
}
