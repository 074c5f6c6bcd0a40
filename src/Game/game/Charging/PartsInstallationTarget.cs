using LittleCity.Engine.Rendering;
using LittleCity.Play.Bubble;

namespace LittleCity.Game.Charging;

/// <summary>The place of one part on the vehicle: it accepts the part of its own id.</summary>
public class PartsInstallationTarget : BubbleDragAndDropTarget
{
    /// <summary>The id of the part that belongs here.</summary>
    public int Id { get; set; }

    /// <summary>The effect played where the part lands.</summary>
    public ParticleEmitter? RightPlaceFX => RightPlaceFx;

    public override bool Compare(int id) => id == Id;
}
