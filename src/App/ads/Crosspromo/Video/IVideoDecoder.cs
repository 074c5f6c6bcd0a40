namespace LittleCity.Ads.Crosspromo.Video;

/// <summary>A running decode of one video file into straight-alpha RGBA frames of a fixed size.</summary>
/// <remarks>Frames are made off the main thread; <see cref="TryTakeFrame"/> is called from the main thread only.</remarks>
public interface IVideoDecoder : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>Frames per second of the decoded stream.</summary>
    float FrameRate { get; }

    /// <summary>True once no further frame will come: decoding ended, failed or was stopped.</summary>
    bool IsFinished { get; }

    /// <summary>Why decoding failed; none while it runs or after it ended well.</summary>
    string? Error { get; }

    /// <summary>Takes the next decoded frame (Width × Height × 4 bytes, rows top-down) when one is ready.</summary>
    bool TryTakeFrame(out byte[] frame);
}
