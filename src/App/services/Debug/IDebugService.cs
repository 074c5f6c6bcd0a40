using LittleCity.Engine.Composition;

namespace LittleCity.Services.Debug;

/// <summary>The tagged debug log every subsystem writes through.</summary>
/// <remarks>
/// A message has a tag (default "COMMON", upper-cased) and a colour. Every message is kept per tag for the
/// debug panel; only those of switched-on tags reach the process log. Main thread only: a caller on another
/// thread hands its message to the main-thread dispatcher first.
/// </remarks>
public interface IDebugService : IInitializable, IDisposable
{
    /// <summary>Raised for every message, after it was stored, whatever its tag's switch.</summary>
    event Action<LogMessage> OnRawLog;

    /// <summary>Raised after a message of a switched-on tag was written to the process log.</summary>
    event Action<LogMessage> OnLog;

    /// <summary>Raised after any tag's switch was set and the switches were stored.</summary>
    event Action OnTagHolderChanged;

    void Log(string message);

    void Log(string message, LogColor color);

    void Log(string tag, string message);

    void Log(string tag, string message, LogColor color);

    /// <summary>A new list of the tag holders, in the order tags were first seen (stored ones first).</summary>
    List<LogTagHolder> GetTags();
}
