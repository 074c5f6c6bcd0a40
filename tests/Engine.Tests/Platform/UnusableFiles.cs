/*
 * Creates a folder, a named pipe or an oversized file at a path, for tests of code that expects a
 * regular file there.
 */
using System.Diagnostics;

namespace LittleCity.Engine.Tests.Platform;

/// <summary>Puts things that are not regular files where a data file belongs.</summary>
internal static class UnusableFiles
{
    public const string Folder = "folder";
    public const string Pipe = "pipe";
    public const string Huge = "huge";

    public static void Make(string kind, string path, long hugeBytes)
    {
        switch (kind)
        {
            case Folder:
                // Creates the path and a folder within it, so the obstacle is not empty.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Pipe:
                // Needs the mkfifo command, which Unix systems have. Opening such a pipe to read
                // normally blocks until a writer appears.
                using (var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!)
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            default:
                // Sets the length without writing the content.
                using (var stream = File.Create(path)) stream.SetLength(hugeBytes);
                break;
        }
    }
}
