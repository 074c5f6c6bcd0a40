using System.Runtime.CompilerServices;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using Raylib_cs;

namespace LittleCity.Engine.Raylib;

/// <summary>
/// The GPU textures of pixel images: uploaded on first draw, again when the image's version changes, with mipmaps
/// (built on the CPU, see <see cref="MipChain"/>) once one is drawn well below its size, at most
/// <see cref="MipmapsPerFrame"/> a frame. An image is not kept alive by its texture: the texture of an image that was
/// collected (a scene's own picture after the scene went) or that was not drawn for <see cref="UnusedFrames"/>
/// frames is unloaded, and uploaded again if the image is drawn again.
/// </summary>
/// <remarks>
/// GL thread only; <see cref="BeginFrame"/> and <see cref="EndFrame"/> bracket each frame's drawing. After an upload
/// a picture that can make its pixels again drops them (<see cref="PixelImage.ReleasePixels"/>): under a software
/// renderer the texture lives in this process's memory as well. Such a picture is uploaded through one scratch
/// buffer rather than a copy of its own.
/// </remarks>
internal sealed unsafe class RaylibTextures : IDisposable
{
    /// <summary>
    /// Textures that get their mipmaps in one frame: a scene that shrinks many pictures at once (a zoom-out) spreads
    /// the work over frames instead of stalling one; the rest are drawn plainly filtered until their turn.
    /// </summary>
    public const int MipmapsPerFrame = 2;

    /// <summary>Frames without a draw after which a texture is unloaded (about ten seconds at 60 fps).</summary>
    public const int UnusedFrames = 600;

    private const int SweepEveryFrames = 120;

    private readonly ConditionalWeakTable<PixelImage, Entry> _byImage = new();
    private readonly List<Entry> _entries = [];
    private byte[] _uploadScratch = [];
    private int _mipmapsLeft;
    private long _frame;

    /// <summary>The number of textures loaded now.</summary>
    public int Count => _entries.Count;

    public void BeginFrame() => _mipmapsLeft = MipmapsPerFrame;

    /// <summary>Counts the frame; now and then unloads the textures of collected or long-unused images.</summary>
    public void EndFrame()
    {
        if (++_frame % SweepEveryFrames != 0) return;
        _entries.RemoveAll(entry =>
        {
            var alive = entry.Image.TryGetTarget(out var image);
            if (alive && _frame - entry.LastFrame <= UnusedFrames) return false;
            Raylib_cs.Raylib.UnloadTexture(entry.Texture);
            if (alive) _byImage.Remove(image!);
            return true;
        });
    }

    /// <summary>The texture of <paramref name="image"/>, uploaded if needed; given mipmaps when <paramref name="mipmaps"/> and this frame has some left.</summary>
    public Texture2D Get(PixelImage image, bool mipmaps)
    {
        var known = _byImage.TryGetValue(image, out var entry);
        if (!mipmaps || _mipmapsLeft == 0 || (known && entry!.Texture.Mipmaps > 1))
        {
            entry = Current(image, known ? entry : null);
        }
        else
        {
            _mipmapsLeft--;
            if (known) Forget(image, entry!);
            entry = Add(image, withMipmaps: true);
        }
        entry.LastFrame = _frame;
        return entry.Texture;
    }

    /// <summary>True when <paramref name="image"/>'s texture is loaded and every texel of it was opaque when uploaded.</summary>
    public bool IsOpaque(PixelImage image)
    {
        if (!_byImage.TryGetValue(image, out var entry) || entry.Version != image.Version) return false;
        // A picture updated in place keeps its pixels: it is looked at only when it could hide the screen.
        entry.Opaque ??= AllOpaque(image.Pixels.AsSpan(0, image.Width * image.Height * PixelImage.BytesPerPixel));
        return entry.Opaque.Value;
    }

    public void Dispose()
    {
        foreach (var entry in _entries) Raylib_cs.Raylib.UnloadTexture(entry.Texture);
        _entries.Clear();
        _byImage.Clear();
    }

    private Entry Current(PixelImage image, Entry? entry)
    {
        if (entry is null) return Add(image, withMipmaps: false);
        if (entry.Version == image.Version) return entry;
        var mipmapped = entry.Texture.Mipmaps > 1;
        if (!mipmapped && entry.Texture.Width == image.Width && entry.Texture.Height == image.Height)
        {
            fixed (byte* p = image.Pixels) Raylib_cs.Raylib.UpdateTexture(entry.Texture, p);
            entry.Version = image.Version;
            entry.Opaque = null;
            return entry;
        }
        Forget(image, entry);
        return Add(image, mipmapped);
    }

    private void Forget(PixelImage image, Entry entry)
    {
        Raylib_cs.Raylib.UnloadTexture(entry.Texture);
        _entries.Remove(entry);
        _byImage.Remove(image);
    }

    // Mipmaps come from the CPU (see MipChain): asking the software renderer to build them stalls the frame.
    private Entry Add(PixelImage image, bool withMipmaps)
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
        var opaque = AllOpaque(data.AsSpan(0, image.Width * image.Height * PixelImage.BytesPerPixel));
        image.ReleasePixels();
        var entry = new Entry(new WeakReference<PixelImage>(image), texture, image.Version) { Opaque = opaque };
        _byImage.Add(image, entry);
        _entries.Add(entry);
        return entry;
    }

    private byte[] PixelsToUpload(PixelImage image)
    {
        if (image.HoldsPixels) return image.Pixels;
        var length = image.Width * image.Height * PixelImage.BytesPerPixel;
        if (_uploadScratch.Length < length) _uploadScratch = new byte[length];
        image.CopyPixelsTo(_uploadScratch);
        return _uploadScratch;
    }

    // RGBA bytes read as little-endian words: alpha is the top byte.
    private static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(rgba);
        var alpha = new System.Numerics.Vector<uint>(0xFF000000);
        var i = 0;
        for (; i <= words.Length - System.Numerics.Vector<uint>.Count; i += System.Numerics.Vector<uint>.Count)
            if (!System.Numerics.Vector.EqualsAll(new System.Numerics.Vector<uint>(words[i..]) & alpha, alpha)) return false;
        for (; i < words.Length; i++)
            if ((words[i] & 0xFF000000) != 0xFF000000) return false;
        return true;
    }

    private sealed class Entry(WeakReference<PixelImage> image, Texture2D texture, int version)
    {
        public WeakReference<PixelImage> Image { get; } = image;

        public Texture2D Texture { get; } = texture;

        public int Version { get; set; } = version;

        public long LastFrame { get; set; }

        /// <summary>Every texel of the uploaded pixels is opaque; null until asked after an update in place.</summary>
        public bool? Opaque { get; set; }
    }
}
