namespace LittleCity.Ads.Crosspromo;

/// <summary>How often cross-promotion asks again for what failed to load: a growing delay and a cap per run.</summary>
public static class CrosspromoRetry
{
    /// <summary>Game seconds before the first retry; each further retry waits twice as long, up to <see cref="MaxDelay"/>.</summary>
    public const float FirstDelay = 5;

    public const float MaxDelay = 80;

    /// <summary>Retries of one app's app info after its first failure.</summary>
    public const int AppInfoRetries = 4;

    /// <summary>Downloads of one promotion file, the first one included.</summary>
    public const int FileAttempts = 3;

    /// <summary>The wait before retry number <paramref name="failures"/> (1 for the first).</summary>
    public static float Delay(int failures) => MathF.Min(MaxDelay, FirstDelay * MathF.Pow(2, Math.Max(0, failures - 1)));
}
