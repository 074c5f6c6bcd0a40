/*
 * Checks the application-level settings and the back key through a headless runtime: the quit
 * request, the target frame rate, the vsync count and the sleep setting. The settings tests read
 * and write the control directly, while the back-key test needs phase handlers and stepped frames.
 * xUnit builds a new instance of the class for each test case, so the host starts fresh and
 * nothing set in one case reaches another.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Hosting;

public sealed class ApplicationControlTests
{
    private readonly HeadlessHost _host = new();

    private ApplicationControl App => _host.Runtime.Services.App;

    [Fact]
    public void Quit_is_reported_to_the_host_once_however_often_it_is_asked()
    {
        var reported = 0;
        App.QuitRequested += () => reported++;
        Assert.False(App.IsQuitRequested);

        App.Quit();
        App.Quit();

        Assert.True(App.IsQuitRequested);
        Assert.Equal(1, reported);
        Assert.Same(App, _host.Runtime.Services.App);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(0, ApplicationControl.DefaultFrameRate)]
    [InlineData(-1, ApplicationControl.DefaultFrameRate)]
    public void A_frame_rate_below_one_means_the_default(int asked, int expected)
    {
        App.TargetFrameRate = asked;
        Assert.Equal(expected, App.TargetFrameRate);
    }

    [Fact]
    public void Starts_at_the_default_frame_rate_with_vsync_and_the_system_sleep_setting()
    {
        Assert.Equal(60, App.TargetFrameRate);
        Assert.Equal(1, App.VSyncCount);
        Assert.Equal(ApplicationControl.SystemSetting, App.SleepTimeout);
        // A negative count is stored as zero instead of being kept or refused.
        App.VSyncCount = -3;
        Assert.Equal(0, App.VSyncCount);
    }

    [Fact]
    public void Each_runtime_has_its_own()
    {
        var other = new HeadlessHost();
        App.Quit();
        Assert.False(other.Runtime.Services.App.IsQuitRequested);
    }

    [Fact]
    public void A_taken_back_key_reads_as_not_pressed_for_the_rest_of_the_frame_only()
    {
        var seen = new List<bool>();
        var taken = new List<bool>();
        // UseBack takes the key in the UiInput phase, so the later ContainerTick handler must read
        // false in the very frame where this one got true.
        _host.Runtime.AddPhaseHandler(FramePhase.UiInput, () => taken.Add(_host.Input.UseBack()));
        _host.Runtime.AddPhaseHandler(FramePhase.ContainerTick, () => seen.Add(_host.Input.BackPressed));

        _host.Step();
        _host.PressBack();
        _host.Step();
        // Pressed again a frame after the first press was taken: the third true in the list shows
        // that taking a key does not outlast its frame.
        _host.PressBack();
        _host.Step();

        Assert.Equal([false, true, true], taken);
        Assert.Equal([false, false, false], seen);
    }
}
