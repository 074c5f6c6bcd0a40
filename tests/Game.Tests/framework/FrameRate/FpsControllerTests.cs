/*
 * Checks the target frame rate of a booted game: its start-up value, the accepted range and the
 * reset on scene loads. The constructor boots the city map, subscribes to the raw log and steps
 * one frame, so tests begin in a running scene. They set the rate through the controller, then
 * read the effect from the application control and the collected log lines.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Framework.FrameRate;
using LittleCity.Framework.Scenes;
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Framework.FrameRate;

public sealed class FpsControllerTests : IDisposable
{
    private readonly AppFixture _app = new();
    /// <summary>
    /// Holds only lines with the controller's tag, in order of arrival; anything logged before the
    /// handler is attached is missing.
    /// </summary>
    private readonly List<LogMessage> _fps = new();

    public FpsControllerTests()
    {
        _app.Boot(nameof(LevelId._010_CityMap));
        _app.App.Resolve<IDebugService>()!.OnRawLog += m =>
        {
            if (m.Tag == DebugTags.FpsController) _fps.Add(m);
        };
        _app.Host.Step();
    }

    private ApplicationControl Application => _app.Runtime.Services.App;

    private FpsController Controller => _app.App.Resolve<FpsController>()!;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Start_up_asks_for_60_frames_without_vsync_and_a_screen_that_never_sleeps()
    {
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Equal(60, Controller.TargetFps);
        Assert.Equal(0, Application.VSyncCount);
        Assert.Equal(ApplicationControl.NeverSleep, Application.SleepTimeout);
    }

    /// <summary>
    /// 19 and 61 are the nearest values on either side of the range; 45 is valid and differs from
    /// the default 60, so "unchanged" cannot be mistaken for a reset.
    /// </summary>
    [Theory]
    [InlineData(10, 45)]
    [InlineData(61, 45)]
    [InlineData(19, 45)]
    public void A_rate_outside_20_to_60_is_refused_in_red_and_changes_nothing(int fps, int before)
    {
        Controller.SetFps(before);
        // Drops the line logged for accepting the first rate, so that the refusal is the single
        // one left.
        _fps.Clear();

        Controller.SetFps(fps);

        Assert.Equal(before, Application.TargetFrameRate);
        var line = Assert.Single(_fps);
        Assert.Equal("Target fps value is not correct, valid values are in the range [20..60]", line.Message);
        Assert.Equal(LogColor.Red, line.Color);
    }

    /// <summary>
    /// 20 and 60 themselves are accepted, so both ends belong to the range.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(20)]
    [InlineData(60)]
    public void A_rate_inside_the_range_is_set_and_logged(int fps)
    {
        Controller.SetFps(fps);

        Assert.Equal(fps, Application.TargetFrameRate);
        Assert.Equal($"Set fps value: {fps}", _fps[^1].Message);
    }

    [Fact]
    public void Every_scene_load_sets_the_rate_back_to_60()
    {
        foreach (var next in new[] { LevelId.MainMenu, LevelId._040_ConstructionBuilding })
        {
            // Set again in each pass, because the load before it has put the rate back; a 60
            // afterwards can then only come from the new load.
            Controller.SetFps(25);
            _app.LevelChanger.StartLoadLevel(next, true);
            _app.RunUntilScene(next.ToString());
            _app.Host.Advance(0.5);

            Assert.Equal(60, Application.TargetFrameRate);
        }
    }
}
