namespace LittleCity.Engine.Diagnostics;

/// <summary>One line of the engine's own log.</summary>
/// <param name="Level">Severity.</param>
/// <param name="Message">Plain text, never a secret.</param>
/// <param name="UnscaledTime">Unscaled seconds since the host started, when the line was written.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, double UnscaledTime);
