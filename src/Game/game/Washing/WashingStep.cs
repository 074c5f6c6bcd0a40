namespace LittleCity.Game.Washing;

/// <summary>The washing steps, in the order they are played.</summary>
public enum WashingStep
{
    None = 0,
    Soap = 1,
    Brush = 2,
    Water = 3,
    Dryer = 4,
    Done = 5,
}
