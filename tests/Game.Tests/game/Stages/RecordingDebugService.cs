/*
 * Stands in for the debug service in stage tests: the Log overloads all end in the tag-and-message
 * one, which adds to Lines, so colour is dropped and no event is raised.
 */
using LittleCity.Services.Debug;

namespace LittleCity.Game.Tests.Game.Stages;

/// <summary>Keeps every debug-log line as "TAG: message".</summary>
internal sealed class RecordingDebugService : IDebugService
{
    public List<string> Lines { get; } = new();

    public event Action<LogMessage> OnRawLog = delegate { };

    public event Action<LogMessage> OnLog = delegate { };

    public event Action OnTagHolderChanged = delegate { };

    public void Log(string message) => Log(DebugTags.CommonTag, message);

    public void Log(string message, LogColor color) => Log(message);

    /// <summary>
    /// The tag is upper-cased whatever the culture, so "Game" and "x" give "GAME: x".
    /// </summary>
    public void Log(string tag, string message) => Lines.Add($"{tag.ToUpperInvariant()}: {message}");

    public void Log(string tag, string message, LogColor color) => Log(tag, message);

    public List<LogTagHolder> GetTags() => new();

    public void Initialize()
    {
    }

    public void Dispose()
    {
        OnRawLog = delegate { };
        OnLog = delegate { };
        OnTagHolderChanged = delegate { };
    }
}
