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

    /// <summary>
    /// Textures that get their mipmaps in one frame: a scene that shrinks many pictures at once (a zoom-out) spreads
    /// the work over frames instead of stalling one; the rest are drawn plainly filtered until their turn.
    /// </summary>
    private const int MipmapsPerFrame = 2;

    private int _mipmapsLeft;

    private readonly Dictionary<PixelImage, (Texture2D Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<EngineRenderTexture, (RenderTexture2D Target, int ResetVersion)> _targets = new(ReferenceEqualityComparer.Instance);
    private byte[] _uploadScratch = [];

    public void Execute(RenderFrame frame)
    {
        _mipmapsLeft = MipmapsPerFrame;
        foreach (var pass in frame.Passes)
        {
            var target = pass.Target;
            if (target != null) Raylib_cs.Raylib.BeginTextureMode(GetTarget(target));
            if (pass.Clear is { } clear) Raylib_cs.Raylib.ClearBackground(new Color(clear.R, clear.G, clear.B, clear.A));
            Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006); // src alpha, 1 - src alpha; alpha: one, 1 - src alpha
            Raylib_cs.Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            DrawCommands(pass.Commands);
            Raylib_cs.Raylib.EndBlendMode();
            if (target == null) continue;
            Raylib_cs.Raylib.EndTextureMode();
            if (target.HasPendingReadback) target.DeliverReadback(ReadBack(_targets[target].Target));
        }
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
        foreach (var (texture, _) in _textures.Values) Raylib_cs.Raylib.UnloadTexture(texture);
        foreach (var (target, _) in _targets.Values) Raylib_cs.Raylib.UnloadRenderTexture(target);
        _textures.Clear();
        _targets.Clear();
    }

    private void DrawCommands(List<DrawCommand> commands)
    {
        uint current = uint.MaxValue;
        var flipV = false;
        foreach (var cmd in commands)
        {
            uint id;
            if (cmd.Texture is PixelImage image) { id = GetTexture(image, DrawnSmall(cmd, image)).Id; flipV = false; }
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

    private Texture2D GetTexture(PixelImage image, bool mipmaps)
    {
        var known = _textures.TryGetValue(image, out var entry);
        if (!mipmaps || _mipmapsLeft == 0 || (known && entry.Texture.Mipmaps > 1)) return GetTexture(image);
        _mipmapsLeft--;
        if (known) Raylib_cs.Raylib.UnloadTexture(entry.Texture);
        var texture = Upload(image, withMipmaps: true);
        _textures[image] = (texture, image.Version);
        return texture;
    }

    private Texture2D GetTexture(PixelImage image)
    {
        if (_textures.TryGetValue(image, out var entry))
        {
            if (entry.Version == image.Version) return entry.Texture;
            var mipmapped = entry.Texture.Mipmaps > 1;
            if (!mipmapped && entry.Texture.Width == image.Width && entry.Texture.Height == image.Height)
            {
                fixed (byte* p = image.Pixels) Raylib_cs.Raylib.UpdateTexture(entry.Texture, p);
                _textures[image] = (entry.Texture, image.Version);
                return entry.Texture;
            }
            Raylib_cs.Raylib.UnloadTexture(entry.Texture);
            var again = Upload(image, mipmapped);
            _textures[image] = (again, image.Version);
            return again;
        }
        var texture = Upload(image, withMipmaps: false);
        _textures[image] = (texture, image.Version);
        return texture;
    }

    // Mipmaps come from the CPU (see MipChain): asking the software renderer to build them stalls the frame.
    private Texture2D Upload(PixelImage image, bool withMipmaps)
    {
        var levels = 1;
        var data = withMipmaps ? MipChain.Build(image, out levels) : PixelsToUpload(image);
        levels = Math.Max(1, levels);
        Texture2D texture;
        fixed (byte* p = data)
        {
            var raw = new Image { Data = p, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib_cs.Raylib.LoadTextureFromImage(raw);
        }
        Raylib_cs.Raylib.SetTextureFilter(texture, levels > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        // The texture holds the pixels now (under a software renderer in this process's memory as well); a
        // picture that can make them again drops its copy until something reads it.
        image.ReleasePixels();
        return texture;
    }

    // A picture that dropped its pixels makes them into a scratch buffer kept for uploads, not into a copy of its own.
    private byte[] PixelsToUpload(PixelImage image)
    {
        if (image.HoldsPixels) return image.Pixels;
        var length = image.Width * image.Height * PixelImage.BytesPerPixel;
        if (_uploadScratch.Length < length) _uploadScratch = new byte[length];
        image.CopyPixelsTo(_uploadScratch);
        return _uploadScratch;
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
