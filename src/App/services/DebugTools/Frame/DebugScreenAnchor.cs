using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>Keeps its object at a point of the panel camera's screen: a corner or edge plus an offset.</summary>
public sealed class DebugScreenAnchor : Component
{
    /// <summary>The camera whose screen is meant.</summary>
    public Camera? Camera { get; set; }

    /// <summary>-1..1 on each axis: (-1, 1) is the top-left corner, (0, 0) the centre.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>World units from the anchor point.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnActivate() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (Camera == null) return;
        var half = Camera.HalfExtents;
        SceneObject.LocalPosition = new Vector3(Anchor * half + Offset, SceneObject.LocalPosition.Z);
    }
}
