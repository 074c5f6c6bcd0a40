namespace LittleCity.Engine.Rendering;

/// <summary>Draws a built frame: the GPU renderer on the desktop, a recorder or software renderer headless.</summary>
public interface IRenderBackend
{
    /// <summary>Draws every pass in order; hands read-backs to their render textures after their pass.</summary>
    void Execute(RenderFrame frame);
}
