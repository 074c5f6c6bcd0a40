using LittleCity.Engine.Composition;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.FrameRate;

/// <summary>Sets the target frame rate at start and after each scene load; created at once at start-up.</summary>
/// <remarks>
/// Least form: the desktop host runs at <see cref="DefaultTargetFps"/> and offers no switch yet, so it only
/// follows the level changer. Creating it at once also creates the <see cref="LevelChanger"/>, which must
/// exist before the first scene reports itself loaded.
/// </remarks>
public sealed class FpsController : IInitializable, IDisposable
{
    public const int DefaultTargetFps = 60;

    [Inject]
    private LevelChanger _levelChanger = null!;

    public int TargetFps => DefaultTargetFps;

    public void Initialize() => _levelChanger.OnEndLoad += LoadHandler;

    public void Dispose() => _levelChanger.OnEndLoad -= LoadHandler;

    private void LoadHandler(LevelId level)
    {
    }
}
