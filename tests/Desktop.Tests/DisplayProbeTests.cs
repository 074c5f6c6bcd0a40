/*
 * Checks how DisplayProbe.FindProblem judges the display variables, with the environment, the
 * socket check and the X connection all replaced by lambdas, so no real display is touched.
 */
using LittleCity.Engine.Raylib;

namespace LittleCity.Desktop.Tests;

public sealed class DisplayProbeTests
{
    [Theory]
    [InlineData(null, null, false, false, "DISPLAY and WAYLAND_DISPLAY are not set")]
    [InlineData("", "", false, false, "DISPLAY and WAYLAND_DISPLAY are not set")]
    [InlineData(":0", null, true, false, null)]
    [InlineData(":99", null, false, false, "cannot connect to the display ':99'")]
    [InlineData(null, "wayland-0", false, true, null)]
    [InlineData(null, "wayland-0", false, false, "'wayland-0' has no socket")]
    [InlineData(":0", "wayland-0", true, false, null)] // no Wayland socket, but an X server
    public void A_display_is_found_or_one_line_says_how_to_run(string? x11, string? wayland, bool xAnswers, bool socketThere, string? problem)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland, ["XDG_RUNTIME_DIR"] = "/run/user/1000" };
        // The socket lambda accepts only the full path, so the probe must join XDG_RUNTIME_DIR and
        // WAYLAND_DISPLAY itself. The X lambda likewise answers only to the exact DISPLAY value.
        var found = DisplayProbe.FindProblem(name => environment.GetValueOrDefault(name),
            path => socketThere && path == "/run/user/1000/wayland-0", name => xAnswers && name == x11);

        // Null means a usable display; one working system is enough, as in the last case.
        if (problem == null)
        {
            Assert.Null(found);
            return;
        }
        Assert.NotNull(found);
        Assert.Contains(problem, found);
        Assert.Contains("xvfb-run -a", found);
        Assert.DoesNotContain('\n', found);
    }
}
