using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Washing;

/// <summary>Marks the water step's objects in a washing template; it has no behaviour of its own.</summary>
public sealed class WheelbyWashingWaterState : Component
{
}
