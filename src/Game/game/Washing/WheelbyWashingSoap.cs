namespace LittleCity.Game.Washing;

/// <summary>The soap sprayer: while it moves over the vehicle it drives the scene's soaping timer.</summary>
public sealed class WheelbyWashingSoap : WheelbyWashingAbstractInstrument
{
    public WheelbyWashingSoap()
        : base("car_wash_spray_1", "car_wash_spray_2", "car_wash_spray_end")
    {
    }

    protected override void OnTargetPlace(WheelbyWashingWheelbyTarget target)
    {
        base.OnTargetPlace(target);
        _sceneController?.ApplySoap();
    }
}
