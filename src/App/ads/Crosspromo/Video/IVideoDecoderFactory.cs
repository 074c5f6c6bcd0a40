namespace LittleCity.Ads.Crosspromo.Video;

/// <summary>Starts video decodes; the promotion views' players take it from the app container.</summary>
public interface IVideoDecoderFactory
{
    /// <summary>
    /// Starts decoding <paramref name="fullPath"/> into frames of <paramref name="width"/> × <paramref name="height"/>
    /// pixels at <paramref name="frameRate"/> frames per second (the picture fitted inside, the rest transparent).
    /// Returns none, with the reason in <paramref name="error"/>, when no decode can start.
    /// </summary>
    IVideoDecoder? Open(string fullPath, int width, int height, float frameRate, out string error);
}
