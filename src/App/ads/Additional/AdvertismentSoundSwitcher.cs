using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Time;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Additional;

/// <summary>Silences the app while a full-screen ad is on screen.</summary>
/// <remarks>
/// The sound comes back when the ad closes, when a show fails, or at the latest <see cref="MuteTimeout"/> seconds of
/// real time after the ad came up, so an ad that never reports its close cannot leave the game silent. Banners never
/// touch the volume. Listens to the facade, whose events arrive on the main thread.
/// </remarks>
public sealed class AdvertismentSoundSwitcher : IInitializable, ITickable, IDisposable
{
    /// <summary>Longest silence of one full-screen ad, in seconds of real time.</summary>
    public const double MuteTimeout = 120;

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject]
    private AdvertismentController _advertismentController = null!;

    [Inject]
    private AudioMixer _mixer = null!;

    [Inject]
    private IWallClock _wallClock = null!;

    private double? _mutedAt;

    /// <summary>Whether a full-screen ad holds the sound off now.</summary>
    public bool Muted => _mutedAt.HasValue;

    public void Initialize()
    {
        _advertismentController.OnShowed += OnShowed;
        _advertismentController.OnClosed += OnEnded;
        _advertismentController.OnFailedShowed += OnEnded;
    }

    public void Dispose()
    {
        _advertismentController.OnShowed -= OnShowed;
        _advertismentController.OnClosed -= OnEnded;
        _advertismentController.OnFailedShowed -= OnEnded;
    }

    public void Tick()
    {
        if (_mutedAt is { } at && _wallClock.MonotonicSeconds - at >= MuteTimeout) SetGameSound(true);
    }

    private void OnShowed(string id, AdType adType, string tag)
    {
        if (adType != AdType.Banner) SetGameSound(false);
    }

    private void OnEnded(string id, AdType adType)
    {
        if (adType != AdType.Banner) SetGameSound(true);
    }

    private void SetGameSound(bool on)
    {
        _debugService?.Log(DebugTags.ADS, $"AdvertismentSoundSwitcher SetGameSound = {on}");
        _mutedAt = on ? null : _wallClock.MonotonicSeconds;
        _mixer.MasterVolume = on ? 1f : 0f;
    }
}
