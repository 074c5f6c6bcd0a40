/*
 * Plays a generated clip through the real FFmpeg program and checks what the decoder factory does
 * when the program is not found. MakeVideo runs FFmpeg once to write the clip into the app's file
 * folder, and the rewarded view then decodes it through a second process. The test steps the host
 * until the player reports the end. The other test needs no installed program, because it gives
 * the factory a search path of its own.
 */
using System.Diagnostics;
using LittleCity.Ads;
using LittleCity.Ads.Crosspromo.Video;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Files;
using Xunit.Abstractions;
using static LittleCity.Game.Tests.Ads.Crosspromo.CrosspromoFixture;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>Real promotion videos through FFmpeg, and the behaviour where it is missing.</summary>
public sealed class FfmpegVideoTests(ITestOutputHelper output)
{
    [Fact]
    public void A_short_generated_video_plays_in_the_rewarded_view_to_its_end_and_the_gift_card_follows()
    {
        // On a machine without FFmpeg the test ends here and counts as passed, leaving only this
        // line in its output.
        if (FfmpegLocator.Find(Environment.GetEnvironmentVariable("PATH")) is not { } ffmpeg)
        {
            output.WriteLine("Skipped: " + FfmpegVideoDecoderFactory.MissingReason);
            return;
        }
        using var f = new CrosspromoFixture();
        // A name a shell would split or run: the decoder must pass it as one argument.
        const string relative = "OVRA/Videos/promo clip;1.mp4";
        var full = f.App.App.Resolve<FileManager>()!.GetFileFullPath(relative)!;
        MakeVideo(ffmpeg, full, seconds: 0.5);
        var player = f.Rewarded.VideoPlayer;
        // Puts the app's own decoder factory in place of the fixture's. This has to happen before
        // Show, which opens the video.
        player.Decoders = f.App.App.Resolve<IVideoDecoderFactory>()!;
        var ended = false;
        player.LoopPointReached += _ => ended = true;
        var sawPicture = false;

        f.Canvas.RewardGroupView.Show(Network, relative, f.Picture("CrosspromoSamples/sample_icon"), "Fishy Friends");
        // FFmpeg is a process of its own: under a loaded machine it may take seconds to start, so the wait is on real time.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // Each turn advances the app by one step. While the decoder is still running, the short
        // sleep gives its process real time to deliver frames, and the deadline keeps a stuck
        // process from hanging the test.
        while (!ended && DateTime.UtcNow < deadline)
        {
            f.Host.Step();
            // Collected over all turns, since the picture may be gone by the time the video ends.
            // One non-zero byte shows that real frame data arrived.
            sawPicture |= f.Rewarded.VideoImage.Sprite?.Texture.Pixels.Any(b => b != 0) == true;
            if (player.Decoder is { IsFinished: false }) Thread.Sleep(1);
        }

        Assert.True(ended, f.App.Faults());
        Assert.True(sawPicture);
        Assert.True(f.Gift.IsShowed);
        // The menu's banner may rotate meanwhile; only the rewarded view is watched here.
        Assert.Equal([Shown(AdType.Rewarded)], f.Events.Where(e => e.Contains(nameof(AdType.Rewarded), StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_FFmpeg_every_video_fails_with_the_reason_and_the_log_says_it_once()
    {
        var log = new EngineLog();
        // The search path names a folder that does not exist, so the outcome is the same whether
        // or not the machine has FFmpeg.
        var factory = new FfmpegVideoDecoderFactory(log, () => "/nonexistent-folder");

        var first = factory.Open("/tmp/a.mp4", 16, 16, 30, out var firstError);
        var second = factory.Open("/tmp/b.mp4", 16, 16, 30, out var secondError);

        Assert.Null(first);
        Assert.Null(second);
        // Both calls must give the reason to their caller, although the log keeps a single entry
        // for the two.
        Assert.Equal([FfmpegVideoDecoderFactory.MissingReason, FfmpegVideoDecoderFactory.MissingReason], [firstError, secondError]);
        Assert.Single(log.Entries, e => e.Message == FfmpegVideoDecoderFactory.MissingReason);
    }

    /// <summary>
    /// Writes a test pattern of 64 by 36 pixels; half a second at thirty frames a second makes 15
    /// frames.
    /// </summary>
    private static void MakeVideo(string ffmpeg, string path, double seconds)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var info = new ProcessStartInfo(ffmpeg) { UseShellExecute = false, RedirectStandardError = true };
        // The invariant culture keeps the decimal point: under a German locale 0.5 would be
        // written "0,5", and FFmpeg would misread the filter. Separate arguments keep the blank
        // and the semicolon of the path intact.
        foreach (var a in new[] { "-y", "-nostdin", "-loglevel", "error", "-f", "lavfi", "-i", $"testsrc=size=64x36:rate=30:duration={seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}", "-pix_fmt", "yuv420p", path })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // The error stream is read to its end before the wait. In the other order a full pipe
        // could block FFmpeg, and the wait would not return.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors);
    }
}
