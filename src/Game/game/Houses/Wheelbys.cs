namespace LittleCity.Game.Houses;

/// <summary>The vehicle characters; the value name is used in the vehicle scenes' resource paths.</summary>
public enum Wheelbys
{
    None = 0,
    Tavo = 1,
    Grum = 2,
    Zeli = 3,
    Kipa = 4,
}
