using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The testers' game speed: its state is the engine's global time scale, nothing of its own.</summary>
public sealed class DebugSpeedHack : ITickable
{
    /// <summary>The speed the switch sets.</summary>
    public const float FastScale = 5;

    public const float MinScale = 1;

    public const float MaxScale = 10;

    public const float CooldownTime = 0.5f;

    [Inject]
    private EngineRuntime _runtime = null!;

    /// <summary>True while the game runs faster than normal.</summary>
    public bool Enabled => _runtime.Time.TimeScale > 1;

    /// <summary>The global time scale; a value written is clamped to 1..10.</summary>
    public float TimeScale
    {
        get => _runtime.Time.TimeScale;
        set => _runtime.Time.TimeScale = Math.Clamp(value, MinScale, MaxScale);
    }

    /// <summary>Fivefold speed (true) or normal speed (false).</summary>
    public void SetState(bool state)
    {
        TimeScale = state ? FastScale : 1;
    }

    /// <summary>
    /// Sets the speed typed by a tester; answers why the text was refused (not a number, or outside 1..10), or
    /// null when the speed was set. Both "2.5" and "2,5" read as two and a half.
    /// </summary>
    public string? TrySetTyped(string text)
    {
        var normal = (text ?? "").Trim().Replace(',', '.');
        if (!float.TryParse(normal, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            return $"\"{Shorten(text)}\" is not a number";
        if (value < MinScale || value > MaxScale)
            return string.Create(CultureInfo.InvariantCulture, $"Speed must be from {MinScale} to {MaxScale}");
        TimeScale = value;
        return null;
    }

    public void Tick()
    {
    }

    private static string Shorten(string? text) => text is { Length: > 12 } ? text[..12] + "..." : text ?? "";
}
