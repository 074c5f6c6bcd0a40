namespace LittleCity.Game.Washing;

/// <summary>The water hose: washes the foam off.</summary>
public sealed class WheelbyWashingWater : WheelbyWashingAbstractInstrument
{
    public WheelbyWashingWater()
        : base("car_wash_water_1", "car_wash_water_2", "car_wash_water_end")
    {
    }
}
