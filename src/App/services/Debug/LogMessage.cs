using System.Globalization;

namespace LittleCity.Services.Debug;

/// <summary>One debug message, as stored per tag and shown by the debug panel.</summary>
/// <param name="FireTime">Local date and time the message was logged.</param>
/// <param name="Tag">The upper-cased tag.</param>
/// <param name="Message">The text, unchanged.</param>
/// <param name="Color">The colour the caller gave.</param>
public sealed record LogMessage(DateTime FireTime, string Tag, string Message, LogColor Color)
{
    /// <summary>Line pattern with colour: {0} colour hex, {1} time, {2} tag, {3} message.</summary>
    public const string EditorLogFormat = "<color=#{0}>{1}{2}: {3}</color>";

    /// <summary>Line pattern without colour, as written to the process log.</summary>
    public const string RuntimeLogFormat = "{1}{2}: {3}";

    private const string TimeFormat = "[{0}]";

    /// <summary>
    /// The display line: optionally the time in front ("[14:03:27]", 24-hour, culture-independent) and
    /// optionally wrapped in a colour tag. The message is an argument, never a pattern, so braces stay as they are.
    /// </summary>
    public string GetMessage(bool withTime, bool withColor)
    {
        var time = withTime
            ? string.Format(CultureInfo.InvariantCulture, TimeFormat, FireTime.ToString("HH:mm:ss", CultureInfo.InvariantCulture))
            : "";
        return string.Format(CultureInfo.InvariantCulture, withColor ? EditorLogFormat : RuntimeLogFormat,
            Color.ToHex(), time, Tag, Message);
    }
}
