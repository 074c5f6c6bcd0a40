using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Charging;

/// <summary>
/// Tells its balloon whether it is on screen: visible while its picture's box overlaps what the scene's main
/// camera shows, invisible otherwise and while this component is inactive.
/// </summary>
public sealed class BreakingBalloonVisibleDetector : Component
{
    [Inject(Optional = true)]
    private SceneCameras? _sceneCameras = null;

    /// <summary>The balloon told.</summary>
    public BreakingBalloon? Balloon { get; set; }

    /// <summary>Size of the picture in world units at scale 1.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected override void OnLateUpdate()
    {
        if (Balloon == null || _sceneCameras?.MainCamera?.Camera is not { } camera) return;
        var (min, max) = camera.WorldBounds;
        var centre = SceneObject.Position;
        var half = Size * 0.5f * new Vector2(MathF.Abs(SceneObject.LossyScale.X), MathF.Abs(SceneObject.LossyScale.Y));
        Balloon.IsVisible = centre.X + half.X > min.X && centre.X - half.X < max.X
            && centre.Y + half.Y > min.Y && centre.Y - half.Y < max.Y;
    }

    protected override void OnDeactivate()
    {
        if (Balloon != null) Balloon.IsVisible = false;
    }
}
