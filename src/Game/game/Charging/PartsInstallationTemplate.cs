using LittleCity.Engine.Animation;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Charging;

/// <summary>The root of a charging vehicle: its missing parts, its still and its animated figure, its socket and its effects.</summary>
public sealed class PartsInstallationTemplate : Component
{
    /// <summary>The parts still to install; the stage takes each out as it offers it.</summary>
    public List<PartsInstallationItem> Items { get; } = new();

    /// <summary>The still figure of the broken vehicle, shown while parts are installed.</summary>
    public SceneObject? FakeWheelby { get; set; }

    /// <summary>The animated vehicle; its object stays hidden until the vehicle wakes.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The socket the plug goes to.</summary>
    public SceneObject? ChargingBattery { get; set; }

    /// <summary>Played when the plug is in.</summary>
    public ParticleEmitter? ChargeEffect { get; set; }

    /// <summary>Played when the plug is in.</summary>
    public ParticleEmitter? Fx { get; set; }
}
