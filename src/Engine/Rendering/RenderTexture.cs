using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// An off-screen target a camera draws into. It starts cleared to <see cref="InitialColor"/> and keeps what
/// is drawn into it unless its camera clears; a sprite can show it.
/// </summary>
/// <remarks>
/// Read-back: <see cref="RequestReadback"/> asks for the pixels after the next pass that draws into it; the
/// backend hands them over top-down in the frame's after-render step.
/// </remarks>
public sealed class RenderTexture : IPixelSized
{
    private readonly List<Action<PixelImage>> _readbacks = new();

    public RenderTexture(int width, int height, Color32? initialColor = null)
    {
        PixelWidth = Math.Max(1, width);
        PixelHeight = Math.Max(1, height);
        InitialColor = initialColor ?? Color32.Transparent;
    }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public Color32 InitialColor { get; }

    /// <summary>Bumped by <see cref="Reset"/>: the backend clears the target to <see cref="InitialColor"/> again.</summary>
    public int ResetVersion { get; private set; }

    public bool HasPendingReadback => _readbacks.Count > 0;

    public void RequestReadback(Action<PixelImage> onPixels) => _readbacks.Add(onPixels);

    public void Reset() => ResetVersion++;

    /// <summary>Called by a backend with the top-down pixels after a pass drew into this target.</summary>
    public void DeliverReadback(PixelImage pixels)
    {
        var callbacks = _readbacks.ToArray();
        _readbacks.Clear();
        foreach (var callback in callbacks) callback(pixels);
    }
}
