namespace LittleCity.Game.Charging;

/// <summary>The parts a broken vehicle can miss; the value is the part's id as its place on the vehicle knows it.</summary>
public enum VehiclePart
{
    Wheel = 1,
    RearWheel = 2,
    Headlight = 3,
    Bumper = 4,
    Beacon = 5,
}
