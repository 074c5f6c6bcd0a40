using System.Numerics;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Charging;

/// <summary>
/// Where things sit on a charging vehicle: the places of its parts, its socket, and which parts each vehicle
/// misses. Positions are in the vehicle's own units (its picture is 3.2 × 2.4, centred).
/// </summary>
public static class ChargingVehicleLayout
{
    /// <summary>The plug's id, as the socket knows it.</summary>
    public const int ChargerId = 100;

    /// <summary>The socket on the vehicle's side.</summary>
    public static readonly Vector3 SocketPosition = new(0.06f, -0.36f, -0.1f);

    /// <summary>The socket's drop area.</summary>
    public static readonly Vector2 SocketSize = new(0.8f, 0.75f);

    /// <summary>The parts each vehicle misses when it comes in.</summary>
    public static IReadOnlyList<VehiclePart> PartsOf(Wheelbys wheelby) => wheelby switch
    {
        Wheelbys.Tavo or Wheelbys.Zeli => [VehiclePart.Wheel, VehiclePart.Headlight, VehiclePart.Bumper, VehiclePart.Beacon],
        Wheelbys.Grum or Wheelbys.Kipa => [VehiclePart.Wheel, VehiclePart.RearWheel, VehiclePart.Headlight, VehiclePart.Bumper],
        _ => [],
    };

    /// <summary>The centre of a part's place on the vehicle.</summary>
    public static Vector3 PlaceOf(VehiclePart part) => part switch
    {
        VehiclePart.Wheel => new(0.78f, -0.66f, -0.1f),
        VehiclePart.RearWheel => new(-0.76f, -0.66f, -0.1f),
        VehiclePart.Headlight => new(1.28f, -0.04f, -0.1f),
        VehiclePart.Bumper => new(1.33f, -0.53f, -0.1f),
        _ => new(0.46f, 0.96f, -0.1f),
    };

    /// <summary>The drop area of a part's place, a little larger than the part so a child's drop lands.</summary>
    public static Vector2 DropAreaOf(VehiclePart part) => part switch
    {
        VehiclePart.Wheel or VehiclePart.RearWheel => new(0.9f, 0.9f),
        VehiclePart.Headlight => new(0.6f, 0.7f),
        VehiclePart.Bumper => new(0.7f, 0.5f),
        _ => new(0.8f, 0.6f),
    };

    /// <summary>The grab area of a part in the bubble: never smaller than a child's fingertip.</summary>
    public static Vector2 GrabAreaOf(VehiclePart part) => Vector2.Max(DropAreaOf(part), new Vector2(0.8f, 0.8f));
}
