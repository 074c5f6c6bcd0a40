/*
 * Stands in for real video decoding: Open notes the path and returns either a decoder that counts
 * down ready frames or null with an error text. Frames and FailWith are read at that moment, so a
 * test must set them before the video is opened.
 */
using LittleCity.Ads.Crosspromo.Video;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>Decodes nothing: every open gives a video of <see cref="Frames"/> ready frames, or fails with <see cref="FailWith"/>.</summary>
internal sealed class FakeVideoDecoders : IVideoDecoderFactory
{
    public int Frames { get; set; } = 30 * 20;

    public string? FailWith { get; set; }

    public List<string> Opened { get; } = [];

    /// <summary>
    /// The path is noted before the failure is decided, so failed attempts are listed in Opened
    /// too.
    /// </summary>
    public IVideoDecoder? Open(string fullPath, int width, int height, float frameRate, out string error)
    {
        Opened.Add(fullPath);
        error = FailWith ?? "";
        return FailWith == null ? new Decoder(Frames, frameRate) : null;
    }

    private sealed class Decoder(int frames, float frameRate) : IVideoDecoder
    {
        private int _left = frames;

        public int Width => 4;

        public int Height => 2;

        public float FrameRate => frameRate;

        public bool IsFinished => _left == 0;

        public string? Error => null;

        /// <summary>
        /// Each frame is a new buffer of 4 * 2 * 4 = 32 zero bytes. At the end a buffer is still
        /// assigned, but false tells the caller not to use it.
        /// </summary>
        public bool TryTakeFrame(out byte[] frame)
        {
            frame = new byte[Width * Height * 4];
            if (_left == 0) return false;
            _left--;
            return true;
        }

        /// <summary>
        /// Also makes IsFinished true, as no frames are left.
        /// </summary>
        public void Dispose() => _left = 0;
    }
}
