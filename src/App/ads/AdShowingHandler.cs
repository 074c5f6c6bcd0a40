namespace LittleCity.Ads;

/// <summary>One show request that calls a fallback when the show of its type fails; kept alive only by its subscriptions.</summary>
/// <remarks>Its handlers run on whatever thread the ad behaviour raises its events on.</remarks>
public sealed class AdShowingHandler
{
    private readonly IAdBehavior _adBehavior;
    private readonly AdType _adType;
    private readonly string _tag;
    private readonly Action<IAdBehavior, AdType, string>? _adFailedShowed;
    private int _ended;

    public AdShowingHandler(IAdBehavior adBehavior, AdType adType, string tag, Action<IAdBehavior, AdType, string>? adFailedShowed)
    {
        _adBehavior = adBehavior;
        _adType = adType;
        _tag = tag;
        _adFailedShowed = adFailedShowed;
    }

    public void Show()
    {
        _adBehavior.OnShowed += OnShowed;
        _adBehavior.OnFailedShowed += OnFailedShowed;
        _adBehavior.Show(_adType, _tag);
    }

    private void OnShowed(string id, AdType adType, string tag)
    {
        if (adType == _adType) End();
    }

    private void OnFailedShowed(string id, AdType adType)
    {
        if (adType == _adType && End()) _adFailedShowed?.Invoke(_adBehavior, _adType, _tag);
    }

    private bool End()
    {
        if (Interlocked.Exchange(ref _ended, 1) == 1) return false;
        _adBehavior.OnShowed -= OnShowed;
        _adBehavior.OnFailedShowed -= OnFailedShowed;
        return true;
    }
}
