using System.Globalization;

namespace LittleCity.Services.Debug;

/// <summary>Colour of a debug message: red, green, blue and alpha, each 0 to 1.</summary>
public readonly record struct LogColor(float R, float G, float B, float A = 1f)
{
    public static LogColor Black { get; } = new(0f, 0f, 0f);

    public static LogColor Red { get; } = new(1f, 0f, 0f);

    public static LogColor Green { get; } = new(0f, 1f, 0f);

    public static LogColor Magenta { get; } = new(1f, 0f, 1f);

    /// <summary>Red, green and blue as six upper-case hex digits ("FF0000"); alpha is dropped.</summary>
    public string ToHex() =>
        string.Create(CultureInfo.InvariantCulture, $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}");

    private static int ToByte(float channel) =>
        float.IsNaN(channel) ? 0 : (int)Math.Clamp(Math.Round(channel * 255.0), 0, 255);
}
