namespace LittleCity.Engine.Time;

/// <summary>
/// The one source of randomness. Hosts create it with a seed (tests with a fixed one), so runs can be replayed.
/// </summary>
public sealed class SeededRandom
{
    private readonly Random _random;

    public SeededRandom(int seed)
    {
        Seed = seed;
#pragma warning disable RS0030 // The one place that creates a System.Random, always from a seed.
        _random = new Random(seed);
#pragma warning restore RS0030
    }

    public int Seed { get; }

    /// <summary>Integer in [minInclusive, maxExclusive).</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>Float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>Float in [0, 1).</summary>
    public float Value => (float)_random.NextDouble();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
