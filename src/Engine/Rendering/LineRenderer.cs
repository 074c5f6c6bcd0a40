using System.Numerics;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// A polyline of a given width, in local or world points, drawn as one strip: consecutive segments meet at mitred
/// joins (so a curve's outer side stays smooth), the ends are squared off half the width beyond the end points, and
/// both long edges fade out over one target pixel, so the line looks smooth without multisampling.
/// </summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>How far a sharp join's corner may reach, in half widths; sharper joins are cut short.</summary>
    private const float MiterLimit = 2;

    private readonly List<Vector2> _points = new();
    private readonly List<Vector2> _offsets = new();

    public List<Vector3> Points { get; } = new();

    /// <summary>Width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>True when <see cref="Points"/> are world positions; else local to the object.</summary>
    public bool UseWorldSpace { get; set; }

    public bool Loop { get; set; }

    /// <summary>Colour at the first point, straight RGBA 0..1, blended along the line to <see cref="EndColor"/>; white by default.</summary>
    public Vector4 StartColor { get; set; } = Vector4.One;

    /// <summary>Colour at the last point.</summary>
    public Vector4 EndColor { get; set; } = Vector4.One;

    protected internal override void Submit(RenderContext context)
    {
        if (!CollectPoints()) return;
        var loop = Loop && _points.Count > 2;
        var half = Width / 2;
        if (!loop) SquareOffEnds(half);
        ComputeOffsets(loop);

        var white = context.Services.White;
        var ramp = context.Services.EdgeRamp;
        var solid = new Vector4(0, 0, 1, 1);
        // v runs from the opaque texel's centre (inner side of a strip) to the clear one's (outer side).
        var fade = new Vector4(0, 0.25f, 1, 0.75f);
        var pixel = 1 / context.Camera.PixelsPerUnit;
        var inner = Math.Max(0, half - pixel / 2);
        var outer = half + pixel / 2;
        var count = _points.Count;
        var segments = loop ? count : count - 1;
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % count;
            var (a, b, oa, ob) = (_points[i], _points[j], _offsets[i], _offsets[j]);
            // Depth plays no part in a pass's pixels: the draw order is the renderer's sorting.
            static Vector3 At(Vector2 p, Vector2 o, float d) => new(p + o * d, 0);
            var color = Tint.Multiply(ToColor32(Vector4.Lerp(StartColor, EndColor, (i + 0.5f) / segments)));
            if (inner > 0) context.AddQuad(white, At(a, oa, inner), At(b, ob, inner), At(b, ob, -inner), At(a, oa, -inner), solid, color);
            context.AddQuad(ramp, At(a, oa, inner), At(b, ob, inner), At(b, ob, outer), At(a, oa, outer), fade, color);
            context.AddQuad(ramp, At(a, oa, -inner), At(b, ob, -inner), At(b, ob, -outer), At(a, oa, -outer), fade, color);
        }
    }

    /// <summary>World points without repeats; false when fewer than two remain.</summary>
    private bool CollectPoints()
    {
        _points.Clear();
        if (Points.Count < 2) return false;
        var m = SceneObject.LocalToWorld;
        foreach (var point in Points)
        {
            var world = UseWorldSpace ? point : Vector3.Transform(point, m);
            var p = new Vector2(world.X, world.Y);
            if (_points.Count == 0 || Vector2.DistanceSquared(_points[^1], p) > 1e-12f) _points.Add(p);
        }
        if (Loop && _points.Count > 2 && Vector2.DistanceSquared(_points[0], _points[^1]) <= 1e-12f) _points.RemoveAt(_points.Count - 1);
        return _points.Count >= 2;
    }

    private void SquareOffEnds(float half)
    {
        _points[0] -= Vector2.Normalize(_points[1] - _points[0]) * half;
        _points[^1] += Vector2.Normalize(_points[^1] - _points[^2]) * half;
    }

    /// <summary>Per point, the direction and length (in half widths) from the centre line to the strip's left edge.</summary>
    private void ComputeOffsets(bool loop)
    {
        _offsets.Clear();
        var count = _points.Count;
        for (var i = 0; i < count; i++)
        {
            var hasPrev = loop || i > 0;
            var hasNext = loop || i < count - 1;
            var before = hasPrev ? Normal(_points[(i - 1 + count) % count], _points[i]) : Normal(_points[i], _points[i + 1]);
            var after = hasNext ? Normal(_points[i], _points[(i + 1) % count]) : before;
            var sum = before + after;
            if (sum.LengthSquared() < 1e-12f)
            {
                _offsets.Add(after);
                continue;
            }
            var miter = Vector2.Normalize(sum);
            var cos = Vector2.Dot(miter, after);
            _offsets.Add(miter * Math.Min(MiterLimit, 1 / Math.Max(cos, 1e-3f)));
        }
    }

    private static Vector2 Normal(Vector2 from, Vector2 to)
    {
        var d = Vector2.Normalize(to - from);
        return new Vector2(-d.Y, d.X);
    }
}
