namespace LittleCity.Game.Washing;

/// <summary>The soap sprayer: while it moves over the vehicle it drives the scene's soaping timer.</summary>
public sealed class WheelbyWashingSoap : WheelbyWashingAbstractInstrument
{
    private string _middle = "car_wash_spray_2";
    private string _last = "car_wash_spray_end";
    private bool _soapPlayed;

    protected override string _soundFirst => "car_wash_spray_1";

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

    protected override bool _played
    {
        get => _soapPlayed;
        set => _soapPlayed = value;
    }

    protected override void OnTargetPlace(WheelbyWashingWheelbyTarget target)
    {
        base.OnTargetPlace(target);
        _sceneController?.ApplySoap();
    }
}
