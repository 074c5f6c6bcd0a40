/*
 * Checks how EngineLog sends lines to its Echo and Record writers, and how RotatingLogFile keeps a
 * bounded set of files. The first test uses string writers and a fixed clock, so the expected text
 * is exact. The file tests dispose each log before reading it, so that its lines are on disk and
 * the file is closed. TryOpen reports failure with null and a reason, not an exception.
 */
using LittleCity.Engine.Diagnostics;
namespace LittleCity.Engine.Tests.Platform;

/// <summary>Where log lines leave the process: the console from a level up, the file always, and the file's bound.</summary>
public sealed class ProcessLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(LogLevel.Warning, new[] { "[Warning] low battery", "[Error] no clip" })]
    [InlineData(LogLevel.Info, new[] { "[Info] started", "[Warning] low battery", "[Error] no clip", "TAG: shown" })]
    public void The_console_shows_from_its_level_up_and_the_record_keeps_every_line(LogLevel consoleLevel, string[] console)
    {
        var log = new EngineLog();
        var echo = new StringWriter();
        var record = new StringWriter();
        log.Echo = echo;
        log.Record = record;
        log.EchoLevel = consoleLevel;
        log.UseClock(() => 1.5);

        log.Info("started");
        log.Warning("low battery");
        log.Error("no clip");
        // Goes out without a level tag and is not stored: the record gets four lines, but Entries
        // holds three. The level still decides whether the console shows it.
        log.EchoLine(LogLevel.Info, "TAG: shown");

        Assert.Equal(console, Lines(echo));
        Assert.Equal(["    1.500 [Info] started", "    1.500 [Warning] low battery", "    1.500 [Error] no clip", "    1.500 TAG: shown"], Lines(record));
        Assert.Equal(3, log.Entries.Count);
    }

    [Fact]
    public void The_file_moves_down_when_full_and_keeps_only_so_many_older_files()
    {
        var folder = _folder.File("logs");
        using (var file = RotatingLogFile.TryOpen(folder, "game", out _, maxBytes: 1024, keptFiles: 2)!)
        {
            // Each line is 99 characters and a line break, so 100 lines come to about 10,000 bytes
            // and fill the 1024-byte file many times over.
            for (var i = 0; i < 100; i++) file.WriteLine($"line {i:000} " + new string('x', 90));
        }

        var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(["game.1.log", "game.2.log", "game.log"], files);
        // A file may pass the limit by the line that fills it: 99 characters and up to two for the
        // line break.
        Assert.All(Directory.GetFiles(folder), f => Assert.True(new FileInfo(f).Length <= 1024 + 101));
        Assert.EndsWith("line 099 " + new string('x', 90), File.ReadAllLines(Path.Combine(folder, "game.log"))[^1]);
        // Ten or eleven lines go into a file, so the one before the last begins in the eighties.
        // This shows that ".1" is the newest of the older files.
        Assert.StartsWith("line 08", File.ReadAllLines(Path.Combine(folder, "game.1.log"))[0]);
    }

    [Fact]
    public void Each_run_starts_a_new_file_and_the_previous_run_moves_down()
    {
        var folder = _folder.File("logs");
        using (var first = RotatingLogFile.TryOpen(folder, "game", out _)!) first.WriteLine("first run");
        // The first file is far from full, so it is the opening itself that moves it down.
        using (var second = RotatingLogFile.TryOpen(folder, "game", out _)!) second.WriteLine("second run");

        Assert.Equal(["second run"], File.ReadAllLines(Path.Combine(folder, "game.log")));
        Assert.Equal(["first run"], File.ReadAllLines(Path.Combine(folder, "game.1.log")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_the_reason_instead_of_a_file()
    {
        // A plain file where the parent folder should be makes creating "logs" below it fail,
        // whatever rights the user has.
        File.WriteAllText(_folder.File("taken"), "a file, not a folder");

        Assert.Null(RotatingLogFile.TryOpen(Path.Combine(_folder.File("taken"), "logs"), "game", out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    /// <summary>
    /// Drops the empty piece that follows the last line break.
    /// </summary>
    private static string[] Lines(StringWriter writer) => writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
