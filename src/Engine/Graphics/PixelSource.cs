namespace LittleCity.Engine.Graphics;

/// <summary>
/// Makes a picture's pixels again: writes exactly its width × height × 4 bytes (RGBA8, top-down, straight alpha)
/// into <paramref name="target"/>, the same bytes each time.
/// </summary>
public delegate void PixelSource(Span<byte> target);
