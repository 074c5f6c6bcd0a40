namespace LittleCity.Engine.Graphics;

/// <summary>A float rectangle; in layout space y grows downwards from the top-left.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Top => Y;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public float CenterX => X + Width / 2;

    public float CenterY => Y + Height / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static RectF FromEdges(float left, float top, float right, float bottom) =>
        new(left, top, right - left, bottom - top);

    public bool Contains(float x, float y) => x >= Left && x < Right && y >= Top && y < Bottom;

    /// <summary>The smallest rectangle holding both; an empty rectangle takes no part.</summary>
    public RectF Union(RectF other)
    {
        if (other.IsEmpty) return this;
        if (IsEmpty) return other;
        return FromEdges(
            MathF.Min(Left, other.Left), MathF.Min(Top, other.Top),
            MathF.Max(Right, other.Right), MathF.Max(Bottom, other.Bottom));
    }

    public RectF Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };
}
