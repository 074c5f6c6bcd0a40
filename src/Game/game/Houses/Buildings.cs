namespace LittleCity.Game.Houses;

/// <summary>The six houses of the city.</summary>
/// <remarks>
/// The digit in a name is not its value: <see cref="House4"/> (2) comes before <see cref="House2"/> (3) wherever houses
/// are ordered by value. The value name is used in resource paths, analytics names and the save file.
/// </remarks>
public enum Buildings
{
    none = 0,
    House1 = 1,
    House4 = 2,
    House2 = 3,
    House3 = 4,
    House5 = 5,
    House6 = 6,
}
