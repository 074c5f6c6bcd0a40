/*
 * Starts the built desktop program through the dotnet host and checks its exit code and both
 * output streams. Run does the work for both tests: it prepares the environment, starts the child,
 * collects its text and returns all three results.
 */
using System.Diagnostics;

namespace LittleCity.Desktop.Tests;

/// <summary>The built program run as a child process, without a display and without asking for one.</summary>
public sealed class ProgramRunTests
{
    [Fact]
    public void Without_a_display_the_program_says_so_in_one_line_and_exits_non_zero()
    {
        var (code, output, errors) = Run(["--screenshot", Path.Combine(Path.GetTempPath(), "never.png")], withoutDisplay: true);

        // Code 4 belongs to the missing display here; scripts can tell it from success without
        // reading the text.
        Assert.Equal(4, code);
        Assert.Empty(output);
        var line = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.StartsWith("No display found", line);
        Assert.Contains("xvfb-run -a", line);
    }

    [Fact]
    public void Help_prints_every_option_and_exits_zero()
    {
        var (code, output, errors) = Run(["--help"], withoutDisplay: true);

        Assert.Equal(0, code);
        Assert.Empty(errors);
        Assert.Equal(LaunchOptions.Usage.TrimEnd(), output.TrimEnd());
    }

    private static (int Code, string Output, string Errors) Run(string[] args, bool withoutDisplay)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "LittleCity.Desktop.dll");
        Assert.True(File.Exists(program), program);
        // Redirecting the streams requires UseShellExecute to be false, and so does changing the
        // environment.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add("--runtimeconfig");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "LittleCity.Desktop.runtimeconfig.json"));
        start.ArgumentList.Add(program);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (withoutDisplay)
        {
            // The child would otherwise inherit these from the test run, and the result would
            // depend on the machine.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        // A new folder for each run keeps saved data from one run out of the next.
        start.Environment["LITTLECITY_DATA_DIR"] = Directory.CreateTempSubdirectory("lcb-run").FullName;
        using var process = Process.Start(start)!;
        // Both reads start before the wait. If a pipe filled up with nobody reading, the child
        // would block on writing and the wait would run into its 60 seconds.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), "the program did not end");
        return (process.ExitCode, output.Result, errors.Result);
    }
}
