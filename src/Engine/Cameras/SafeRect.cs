namespace LittleCity.Engine.Cameras;

/// <summary>A pixel rectangle measured from the top-left of the screen.</summary>
public readonly record struct SafeRect(float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
