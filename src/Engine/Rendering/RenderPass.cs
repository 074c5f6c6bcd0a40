using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Rendering;

/// <summary>What one camera draws in one frame, in drawing order.</summary>
public sealed class RenderPass
{
    internal RenderPass(Camera camera) => Camera = camera;

    public Camera Camera { get; }

    /// <summary>The off-screen target, or null for the screen.</summary>
    public RenderTexture? Target => Camera.TargetTexture as RenderTexture;

    public CameraClear? Clear => Camera.Clear;

    public List<DrawCommand> Commands { get; } = new();
}
