using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace LittleCity.Ads.Crosspromo.Video;

/// <summary>One FFmpeg process decoding a video file to raw RGBA frames, read on a thread of its own.</summary>
/// <remarks>
/// The program runs with an argument list, never through a shell, reads only the local file it is given
/// (the file protocol alone is allowed) and writes the frames to its standard output. At most
/// <see cref="BufferedFrames"/> frames wait for the main thread; the reader then waits, so a long video never
/// fills the memory.
/// </remarks>
public sealed class FfmpegVideoDecoder : IVideoDecoder
{
    public const int BufferedFrames = 6;

    private readonly Process _process;
    private readonly BlockingCollection<byte[]> _frames = new(BufferedFrames);
    private readonly CancellationTokenSource _stop = new();
    private readonly StringBuilder _errorText = new();
    private volatile string? _error;

    private FfmpegVideoDecoder(Process process, int width, int height, float frameRate)
    {
        _process = process;
        Width = width;
        Height = height;
        FrameRate = frameRate;
    }

    public int Width { get; }

    public int Height { get; }

    public float FrameRate { get; }

    public bool IsFinished => _frames.IsCompleted;

    public string? Error => _error;

    /// <summary>The arguments for decoding <paramref name="fullPath"/> into frames of the given size and rate.</summary>
    public static IReadOnlyList<string> Arguments(string fullPath, int width, int height, float frameRate)
    {
        var fps = frameRate.ToString(CultureInfo.InvariantCulture);
        var filter = $"fps={fps},scale={width}:{height}:force_original_aspect_ratio=decrease,format=rgba," +
            $"pad={width}:{height}:(ow-iw)/2:(oh-ih)/2:color=0x00000000";
        return
        [
            "-nostdin", "-hide_banner", "-loglevel", "error",
            "-protocol_whitelist", "file",
            "-i", "file:" + fullPath,
            "-an", "-sn", "-vf", filter,
            "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ];
    }

    /// <summary>Starts the program; none, with the reason in <paramref name="error"/>, when it cannot start.</summary>
    public static FfmpegVideoDecoder? Start(string program, string fullPath, int width, int height, float frameRate, out string error)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = false,
            CreateNoWindow = true,
        };
        foreach (var argument in Arguments(fullPath, width, height, frameRate)) info.ArgumentList.Add(argument);
        try
        {
            var process = Process.Start(info);
            if (process == null)
            {
                error = "FFmpeg did not start";
                return null;
            }
            var decoder = new FfmpegVideoDecoder(process, width, height, frameRate);
            decoder.Begin();
            error = "";
            return decoder;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            error = $"FFmpeg did not start: {e.Message}";
            return null;
        }
    }

    public bool TryTakeFrame(out byte[] frame) => _frames.TryTake(out frame!);

    public void Dispose()
    {
        _stop.Cancel();
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // It ended on its own meanwhile.
        }
        _process.Dispose();
    }

    private void Begin()
    {
        _process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (_errorText)
            {
                if (_errorText.Length < 2000) _errorText.AppendLine(e.Data);
            }
        };
        _process.BeginErrorReadLine();
        new Thread(ReadFrames) { IsBackground = true, Name = "FFmpeg frames" }.Start();
    }

    private void ReadFrames()
    {
        var size = Width * Height * 4;
        var frames = 0;
        try
        {
            var output = _process.StandardOutput.BaseStream;
            while (!_stop.IsCancellationRequested)
            {
                var frame = new byte[size];
                if (!ReadFull(output, frame)) break;
                _frames.Add(frame, _stop.Token);
                frames++;
            }
            if (!_stop.IsCancellationRequested) Finish(frames);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            if (!_stop.IsCancellationRequested) _error = $"reading FFmpeg's frames failed: {e.Message}";
        }
        finally
        {
            _frames.CompleteAdding();
        }
    }

    private void Finish(int frames)
    {
        _process.WaitForExit();
        string details;
        lock (_errorText) details = _errorText.ToString().Trim();
        if (_process.ExitCode != 0) _error = $"FFmpeg ended with code {_process.ExitCode}: {details}";
        else if (frames == 0) _error = "the video has no frames";
    }

    private static bool ReadFull(Stream stream, byte[] buffer)
    {
        var read = 0;
        while (read < buffer.Length)
        {
            var n = stream.Read(buffer, read, buffer.Length - read);
            if (n == 0) return false;
            read += n;
        }
        return true;
    }
}
