/*
 * Overrides both ad events with accessors over private delegates, so that a test can raise them
 * itself.
 */
using LittleCity.Ads;

namespace LittleCity.Game.Tests.Services.Analytics;

/// <summary>An ad facade whose shown and clicked events the test raises.</summary>
public sealed class EventfulAds : AdvertismentController
{
    private Action<string, AdType, string>? _showed;
    private Action<string, AdType>? _clicked;

    public override event Action<string, AdType, string>? OnShowed
    {
        add => _showed += value;
        remove => _showed -= value;
    }

    public override event Action<string, AdType>? OnClicked
    {
        add => _clicked += value;
        remove => _clicked -= value;
    }

    /// <summary>
    /// Handlers run on the caller's thread before this returns, so a test can assert straight
    /// afterwards; without subscribers nothing happens.
    /// </summary>
    public void Show(string behaviourId, AdType type, string tag) => _showed?.Invoke(behaviourId, type, tag);

    public void Click(string behaviourId, AdType type) => _clicked?.Invoke(behaviourId, type);
}
