namespace LittleCity.Tools.ConfigServer;

/// <summary>What the server does to an answer instead of serving the file as it is.</summary>
public enum FaultKind
{
    /// <summary>Answers with <see cref="Fault.Status"/> and a short text body.</summary>
    Status,
    /// <summary>200 with no body.</summary>
    EmptyBody,
    /// <summary>200 with the first half of the file.</summary>
    Truncated,
    /// <summary>200 with JSON of the wrong shape (an array where a record is expected).</summary>
    WrongJson,
    /// <summary>200 with every <see cref="Fault.From"/> in the file replaced by <see cref="Fault.To"/> (unknown names, say).</summary>
    Replace,
    /// <summary>Waits <see cref="Fault.DelayMilliseconds"/>, then serves the file.</summary>
    Delay,
    /// <summary>Never answers; the request ends when the client gives up or the server stops.</summary>
    Hang,
    /// <summary>Drops the connection without an answer.</summary>
    Reset,
}
