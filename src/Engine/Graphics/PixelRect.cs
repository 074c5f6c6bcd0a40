namespace LittleCity.Engine.Graphics;

/// <summary>An integer rectangle in pixels, y down from the top-left of an image.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;
}
