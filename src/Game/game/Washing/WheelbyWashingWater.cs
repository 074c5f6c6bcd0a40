namespace LittleCity.Game.Washing;

/// <summary>The water hose: washes the foam off.</summary>
public sealed class WheelbyWashingWater : WheelbyWashingAbstractInstrument
{
    private string _middle = "car_wash_water_2";
    private string _last = "car_wash_water_end";

    protected override string _soundFirst => "car_wash_water_1";

    protected override string _soundMiddle
    {
        get => _middle;
        set => _middle = value ?? "";
    }

    protected override string _soundLast
    {
        get => _last;
        set => _last = value ?? "";
    }
}
