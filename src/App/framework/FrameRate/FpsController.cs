using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Framework.FrameRate;

/// <summary>Sets the frame rate and keeps the screen awake at start, then sets each scene's frame rate after it loads.</summary>
/// <remarks>
/// Created at once at start-up; creating it also creates the <see cref="LevelChanger"/>, which must exist
/// before the first scene reports itself loaded. A scene listed in <see cref="FpsSettings.ScenesFpsSettings"/>
/// gets its own rate, every other one <see cref="DefaultTargetFps"/>.
/// </remarks>
public sealed class FpsController : IInitializable, IDisposable
{
    public const int DefaultTargetFps = 60;
    public const int HighTargetFps = 60;
    public const int MinTargetFpsValue = 20;
    public const int MaxTargetFpsValue = 60;

    [Inject]
    private IDebugService _debugService = null!;

    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private ApplicationControl _application = null!;

    /// <summary>The frame rate the host aims at now.</summary>
    public int TargetFps => _application.TargetFrameRate;

    public void Initialize()
    {
        _levelChanger.OnEndLoad += LoadHandler;
        _application.SleepTimeout = ApplicationControl.NeverSleep;
        _application.VSyncCount = 0;
        SetFps(DefaultTargetFps);
    }

    public void Dispose() => _levelChanger.OnEndLoad -= LoadHandler;

    /// <summary>Sets the target frame rate; a value outside 20..60 is refused with a red log line.</summary>
    public void SetFps(int fps)
    {
        if (fps < MinTargetFpsValue || fps > MaxTargetFpsValue)
        {
            _debugService.Log(DebugTags.FpsController,
                $"Target fps value is not correct, valid values are in the range [{MinTargetFpsValue}..{MaxTargetFpsValue}]", LogColor.Red);
            return;
        }
        _application.TargetFrameRate = Math.Clamp(fps, MinTargetFpsValue, MaxTargetFpsValue);
        _debugService.Log(DebugTags.FpsController, $"Set fps value: {TargetFps}");
    }

    private void LoadHandler(LevelId level) =>
        SetFps(FpsSettings.ScenesFpsSettings.TryGetValue(level, out var fps) ? fps : DefaultTargetFps);
}
