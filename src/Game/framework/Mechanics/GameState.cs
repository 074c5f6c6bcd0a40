namespace LittleCity.Framework.Mechanics;

/// <summary>The three-step flow of a mechanics demo game; it only moves forward.</summary>
public enum GameState
{
    none = 0,
    init = 1,
    start = 2,
    end = 3,
}
