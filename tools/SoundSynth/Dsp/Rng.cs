namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>Seeded xorshift generator, so every run renders the same samples.</summary>
public sealed class Rng
{
    private ulong _state;

    public Rng(ulong seed) => _state = (seed * 0x9E3779B97F4A7C15UL) | 1UL;

    /// <summary>A generator seeded from a text (FNV-1a), one stream per sound key.</summary>
    public static Rng For(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in text)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return new Rng(hash);
    }

    public ulong Next()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 2685821657736338717UL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Unit() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public double Signed() => Unit() * 2 - 1;

    public double Range(double low, double high) => low + (high - low) * Unit();

    public int Below(int count) => (int)(Unit() * count);
}
