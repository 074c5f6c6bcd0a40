using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Dots;

namespace LittleCity.Game.Construction.Stages.Carcass;

/// <summary>A burst of sparks on the frame at each connection of a dot set, at the next of its places, used in order.</summary>
public sealed class PointingConnectingParticles : Component
{
    public PointsConnectionSet? PointsConnectionSet { get; set; }

    /// <summary>Makes the burst for one place; the copy of the particle template.</summary>
    public Func<SceneObject, ParticleEmitter>? ParticleSystem { get; set; }

    /// <summary>One place per connection, used in order.</summary>
    public List<SceneObject> Nodes { get; } = new();

    protected override void OnActivate()
    {
        if (PointsConnectionSet != null) PointsConnectionSet.OnSegmentConnected += Connected;
    }

    protected override void OnDeactivate()
    {
        if (PointsConnectionSet != null) PointsConnectionSet.OnSegmentConnected -= Connected;
    }

    private void Connected()
    {
        if (Nodes.Count == 0 || ParticleSystem == null) return;
        var node = Nodes[0];
        Nodes.RemoveAt(0);
        if (node.IsDestroyed) return;
        ParticleSystem(node).Play();
    }
}
