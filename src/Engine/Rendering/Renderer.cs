using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// Base of everything drawn: sorting, tint and alpha. Registered with the frame builder while active.
/// </summary>
/// <remarks>
/// Drawing order within a camera: ascending <see cref="SortingLayer"/>, then <see cref="SortingOrder"/>,
/// then larger world z first (farther from the camera), then activation order.
/// </remarks>
public abstract class Renderer : Component
{
    private Vector4 _color = Vector4.One;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Tint in straight RGBA 0..1; tweens drive it.</summary>
    public Vector4 Color
    {
        get => _color;
        set => _color = Vector4.Clamp(value, Vector4.Zero, Vector4.One);
    }

    public float Alpha
    {
        get => _color.W;
        set => Color = _color with { W = value };
    }

    internal long ActivationSeq { get; set; }

    /// <summary>Raised just before this renderer is drawn for a camera, in the render step of a frame the host draws.</summary>
    /// <remarks>Work that only changes what is shown (a picture computed on the CPU) can wait for it, so frames that
    /// nobody draws (the headless host, off-screen-only frames) do none of it.</remarks>
    public event Action? WillRender;

    internal void RaiseWillRender() => WillRender?.Invoke();

    /// <summary>Tint as bytes, with every parent <see cref="AlphaGroup"/>'s alpha multiplied in.</summary>
    protected Color32 Tint
    {
        get
        {
            var c = _color;
            for (var o = SceneObject; o != null; o = o.Parent)
                if (o.GetComponent<AlphaGroup>() is { } group) c.W *= group.Alpha;
            return ToColor32(c);
        }
    }

    public static Color32 ToColor32(Vector4 c) => new(
        (byte)MathF.Round(Math.Clamp(c.X, 0, 1) * 255), (byte)MathF.Round(Math.Clamp(c.Y, 0, 1) * 255),
        (byte)MathF.Round(Math.Clamp(c.Z, 0, 1) * 255), (byte)MathF.Round(Math.Clamp(c.W, 0, 1) * 255));

    public static Vector4 ToVector(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    /// <summary>Appends this renderer's quads for the camera being drawn.</summary>
    protected internal abstract void Submit(RenderContext context);

    protected internal override void OnActivate() => Engine.Frame.Add(this);

    protected internal override void OnDeactivate() => Engine.Frame.Remove(this);
}
