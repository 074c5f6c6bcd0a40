using System.Numerics;

namespace LittleCity.Engine.Rendering;

/// <summary>A polyline of a given width, in local or world points, drawn as one quad per segment with round-ish joins.</summary>
public sealed class LineRenderer : Renderer
{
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
        var count = Points.Count;
        if (count < 2) return;
        var white = context.Services.White;
        var uv = new Vector4(0, 0, 1, 1);
        var tint = Tint;
        var m = SceneObject.LocalToWorld;
        Vector3 World(int i) => UseWorldSpace ? Points[i % count] : Vector3.Transform(Points[i % count], m);
        var segments = Loop ? count : count - 1;
        var half = Width / 2;
        for (var i = 0; i < segments; i++)
        {
            var a = World(i);
            var b = World(i + 1);
            var dir = new Vector2(b.X - a.X, b.Y - a.Y);
            var len = dir.Length();
            if (len < 1e-6f) continue;
            dir /= len;
            // Extend each end by half the width so consecutive segments overlap at the joins.
            var ext = new Vector3(dir * half, 0);
            var n = new Vector3(-dir.Y * half, dir.X * half, 0);
            a -= ext;
            b += ext;
            var along = Vector4.Lerp(StartColor, EndColor, (i + 0.5f) / segments);
            context.AddQuad(white, a + n, b + n, b - n, a - n, uv, tint.Multiply(ToColor32(along)));
        }
    }
}
