using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;

namespace LittleCity.Ads.Crosspromo.Video;

/// <summary>Decodes promotion videos with the FFmpeg program found on the search path.</summary>
/// <remarks>
/// One per app. FFmpeg is looked for once, when the first video opens; without it every open fails with the
/// same reason, which the engine log gets once.
/// </remarks>
public sealed class FfmpegVideoDecoderFactory : IVideoDecoderFactory
{
    public const string MissingReason = "FFmpeg was not found on the search path (PATH); promotion videos cannot play";

    private readonly EngineLog _log;
    private readonly Func<string?> _searchPath;
    private string? _program;
    private bool _looked;
    private bool _missingLogged;

    [Inject]
    public FfmpegVideoDecoderFactory(EngineLog log) : this(log, () => Environment.GetEnvironmentVariable("PATH")) { }

    /// <param name="searchPath">Where to look for the program, in PATH form; tests pass their own.</param>
    public FfmpegVideoDecoderFactory(EngineLog log, Func<string?> searchPath)
    {
        _log = log;
        _searchPath = searchPath;
    }

    /// <summary>The program's full path, or none when it is not installed.</summary>
    public string? Program
    {
        get
        {
            if (!_looked) _program = FfmpegLocator.Find(_searchPath());
            _looked = true;
            return _program;
        }
    }

    public IVideoDecoder? Open(string fullPath, int width, int height, float frameRate, out string error)
    {
        if (Program is not { } program)
        {
            error = MissingReason;
            if (!_missingLogged) _log.Warning(MissingReason);
            _missingLogged = true;
            return null;
        }
        if (!File.Exists(fullPath))
        {
            error = $"the video file '{fullPath}' does not exist";
            return null;
        }
        return FfmpegVideoDecoder.Start(program, fullPath, width, height, frameRate, out error);
    }
}
