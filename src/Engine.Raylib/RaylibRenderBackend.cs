using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using Raylib_cs;
using EngineRenderTexture = LittleCity.Engine.Rendering.RenderTexture;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// Draws the engine's frames on the GPU: uploads pixel images as textures (again when their version
/// changes), keeps one GPU target per render texture, and draws every pass as textured quads.
/// </summary>
/// <remarks>
/// Blending keeps destination alpha correct when drawing into a render texture (separate alpha factors).
/// Render textures come back from the GPU bottom-up; read-backs are flipped once here so callers always
/// see top-down pixels, and a render texture shown as a sprite is sampled with flipped v.
/// </remarks>
internal sealed unsafe class RaylibRenderBackend : IRenderBackend, IDisposable
{
    private const float SmallDrawFactor = 0.75f;

    private readonly RaylibTextures _textures = new();
    private readonly Func<object, bool> _isOpaque;

    public RaylibRenderBackend() => _isOpaque = texture => texture is PixelImage image && _textures.IsOpaque(image);
    private readonly Dictionary<EngineRenderTexture, (RenderTexture2D Target, int ResetVersion)> _targets = new(ReferenceEqualityComparer.Instance);

    public void Execute(RenderFrame frame)
    {
        _textures.BeginFrame();
        var (seenPass, seenCommand) = HiddenDraws.FirstSeen(frame.Passes, _isOpaque);
        for (var index = 0; index < frame.Passes.Count; index++)
        {
            var pass = frame.Passes[index];
            var target = pass.Target;
            // Screen drawing hidden under a later opaque full-screen quad is skipped, clears included.
            if (target == null && index < seenPass) continue;
            if (target != null) Raylib_cs.Raylib.BeginTextureMode(GetTarget(target));
            if (pass.Clear is { } clear && !(target == null && index == seenPass)) Raylib_cs.Raylib.ClearBackground(new Color(clear.R, clear.G, clear.B, clear.A));
            Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006); // src alpha, 1 - src alpha; alpha: one, 1 - src alpha
            Raylib_cs.Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            DrawCommands(pass.Commands, target == null && index == seenPass ? seenCommand : 0);
            Raylib_cs.Raylib.EndBlendMode();
            if (target == null) continue;
            Raylib_cs.Raylib.EndTextureMode();
            if (target.HasPendingReadback) target.DeliverReadback(ReadBack(_targets[target].Target));
        }
        _textures.EndFrame();
    }

    /// <summary>Reads the screen's back buffer (already top-down).</summary>
    public PixelImage ReadScreen()
    {
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try { return ToPixels(image); }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    public void Dispose()
    {
        _textures.Dispose();
        foreach (var (target, _) in _targets.Values) Raylib_cs.Raylib.UnloadRenderTexture(target);
        _targets.Clear();
    }

    private void DrawCommands(List<DrawCommand> commands, int first)
    {
        uint current = uint.MaxValue;
        var flipV = false;
        for (var i = first; i < commands.Count; i++)
        {
            var cmd = commands[i];
            uint id;
            if (cmd.Texture is PixelImage image) { id = _textures.Get(image, DrawnSmall(cmd, image)).Id; flipV = false; }
            else if (cmd.Texture is EngineRenderTexture rt) { id = GetTarget(rt).Texture.Id; flipV = true; }
            else continue;
            if (id != current)
            {
                if (current != uint.MaxValue) Rlgl.End();
                Rlgl.SetTexture(id);
                Rlgl.Begin(DrawMode.Quads);
                current = id;
            }
            Rlgl.CheckRenderBatchLimit(4);
            var uv = cmd.Uv;
            var (v0, v1) = flipV ? (1 - uv.Y, 1 - uv.W) : (uv.Y, uv.W);
            Rlgl.Color4ub(cmd.Tint.R, cmd.Tint.G, cmd.Tint.B, cmd.Tint.A);
            Rlgl.TexCoord2f(uv.X, v0); Rlgl.Vertex2f(cmd.TopLeft.X, cmd.TopLeft.Y);
            Rlgl.TexCoord2f(uv.X, v1); Rlgl.Vertex2f(cmd.BottomLeft.X, cmd.BottomLeft.Y);
            Rlgl.TexCoord2f(uv.Z, v1); Rlgl.Vertex2f(cmd.BottomRight.X, cmd.BottomRight.Y);
            Rlgl.TexCoord2f(uv.Z, v0); Rlgl.Vertex2f(cmd.TopRight.X, cmd.TopRight.Y);
        }
        if (current != uint.MaxValue)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    // Pictures are rasterised for the screen they are drawn on; only one drawn well below its own size needs mipmaps,
    // made the first time it is drawn so (building them for every texture costs more than all drawing at start).
    private static bool DrawnSmall(DrawCommand cmd, PixelImage image)
    {
        var texels = MathF.Abs(cmd.Uv.Z - cmd.Uv.X) * image.Width;
        var pixels = Vector2.Distance(cmd.TopLeft, cmd.TopRight);
        return pixels < texels * SmallDrawFactor;
    }

    private RenderTexture2D GetTarget(EngineRenderTexture rt)
    {
        if (_targets.TryGetValue(rt, out var entry) && entry.ResetVersion == rt.ResetVersion) return entry.Target;
        var target = entry.Target.Id != 0 ? entry.Target : Raylib_cs.Raylib.LoadRenderTexture(rt.PixelWidth, rt.PixelHeight);
        Raylib_cs.Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.BeginTextureMode(target);
        var c = rt.InitialColor;
        Raylib_cs.Raylib.ClearBackground(new Color(c.R, c.G, c.B, c.A));
        Raylib_cs.Raylib.EndTextureMode();
        _targets[rt] = (target, rt.ResetVersion);
        return target;
    }

    private static PixelImage ReadBack(RenderTexture2D target)
    {
        var image = Raylib_cs.Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            var pixels = ToPixels(image);
            pixels.FlipVertically();
            return pixels;
        }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    private static PixelImage ToPixels(Image image)
    {
        var result = new PixelImage(image.Width, image.Height);
        var colors = Raylib_cs.Raylib.LoadImageColors(image);
        try { new ReadOnlySpan<byte>(colors, image.Width * image.Height * 4).CopyTo(result.Pixels); }
        finally { Raylib_cs.Raylib.UnloadImageColors(colors); }
        result.MarkChanged();
        return result;
    }
}
