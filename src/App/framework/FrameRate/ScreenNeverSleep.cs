using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;

namespace LittleCity.Framework.FrameRate;

/// <summary>Keeps the screen awake for as long as the app runs. Not bound: <see cref="FpsController"/> does the same at start-up.</summary>
public sealed class ScreenNeverSleep : IInitializable
{
    [Inject]
    private ApplicationControl _application = null!;

    public void Initialize() => _application.SleepTimeout = ApplicationControl.NeverSleep;
}
