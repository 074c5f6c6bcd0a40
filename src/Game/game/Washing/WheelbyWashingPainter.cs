using LittleCity.Engine.Composition;
using LittleCity.Game.Session;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Washing;

/// <summary>The air dryer: blows the rust away. It keeps only the particles made for the house's vehicle.</summary>
public sealed class WheelbyWashingPainter : WheelbyWashingAbstractInstrument
{
    [Inject]
    private SessionService? _sessionService = null;

    [Inject]
    private BuildingConfigHolder? _buildingConfig = null;

    public WheelbyWashingPainter()
        : base("car_wash_air_1", "car_wash_air_2", "car_wash_air_end")
    {
    }

    /// <summary>Switches off the particle systems whose object names do not contain the vehicle's name.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        if (_sessionService == null || _buildingConfig == null) return;
        var building = _sessionService.SessionData.CurrentBuilding;
        if (!WashingVehicle.TryFind(_buildingConfig, building, null, out var wheelby)) return;
        var name = wheelby.ToString();
        foreach (var particles in Particles)
            if (!particles.SceneObject.Name.Contains(name, StringComparison.Ordinal)) particles.SceneObject.SetActive(false);
        Particles.RemoveAll(p => !p.SceneObject.ActiveSelf);
    }
}
