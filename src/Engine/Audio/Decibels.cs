namespace LittleCity.Engine.Audio;

/// <summary>Conversions between mixer decibels and linear gain.</summary>
/// <remarks><see cref="MinDb"/> and below is silence (gain exactly 0); 0 dB is gain 1; +6 dB about doubles.</remarks>
public static class Decibels
{
    /// <summary>The mixer's floor: at or below it a group is silent.</summary>
    public const float MinDb = -80f;

    /// <summary>The most a group may boost.</summary>
    public const float MaxDb = 20f;

    /// <summary>Linear gain of <paramref name="db"/>, clamped to [<see cref="MinDb"/>, <see cref="MaxDb"/>].</summary>
    public static float ToGain(float db)
    {
        if (float.IsNaN(db) || db <= MinDb) return 0f;
        return MathF.Pow(10f, MathF.Min(db, MaxDb) / 20f);
    }

    /// <summary>Decibels of a linear gain; 0 and tiny gains give <see cref="MinDb"/>.</summary>
    public static float FromGain(float gain)
    {
        if (float.IsNaN(gain) || gain <= 0f) return MinDb;
        return Math.Clamp(20f * MathF.Log10(gain), MinDb, MaxDb);
    }
}
