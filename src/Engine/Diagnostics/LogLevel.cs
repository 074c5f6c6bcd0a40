namespace LittleCity.Engine.Diagnostics;

/// <summary>Severity of an engine log entry.</summary>
public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
}
