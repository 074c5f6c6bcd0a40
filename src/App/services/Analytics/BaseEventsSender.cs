using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Analytics;

/// <summary>The analytics events sender, bound once for the app; it creates and holds the event groups.</summary>
/// <remarks>
/// The groups exist from the initialise hook on (null before). A <see cref="CrAdsEventsGroup"/> bound in the
/// container replaces the standard ads group (it is injected before use); tests use that to watch ad-element shows.
/// </remarks>
public class BaseEventsSender : AbstractEventsSender
{
    /// <summary>Real seconds after start-up before the first-launch group starts its own wait.</summary>
    public const float FirstLaunchDelay = 0.5f;

    [Inject]
    private DiContainer _diContainer = null!;

    [Inject(Optional = true)]
    private TweenManager? _tweens = null;

    public FirstLaunchEventsGroup FirstLaunchEventsGroup { get; private set; } = null!;

    public FunnelsEventsGroup FunnelsEventsGroup { get; private set; } = null!;

    public FtueEventsGroup FtueEventsGroup { get; private set; } = null!;

    public CtrOvraEventsGroup OvraEventsGroup { get; private set; } = null!;

    public CrPushRateEventsGroup PushRateEventsGroup { get; private set; } = null!;

    public CrAdsEventsGroup AdsEventsGroup { get; private set; } = null!;

    /// <summary>The funnels group's current screen id; none until a screen has started.</summary>
    public string? CurrentScreenId => FunnelsEventsGroup?.CurrentScreenId;

    /// <summary>Creates the groups through the container, starts the ads group and schedules the first-launch event.</summary>
    public override void Initialize()
    {
        FirstLaunchEventsGroup = Create<FirstLaunchEventsGroup>();
        FunnelsEventsGroup = Create<FunnelsEventsGroup>();
        FtueEventsGroup = Create<FtueEventsGroup>();
        OvraEventsGroup = Create<CtrOvraEventsGroup>();
        PushRateEventsGroup = Create<CrPushRateEventsGroup>();
        var ads = _diContainer.HasBinding<CrAdsEventsGroup>() ? _diContainer.Resolve<CrAdsEventsGroup>() : null;
        if (ads is not null) _diContainer.Inject(ads);
        AdsEventsGroup = (ads ?? Create<CrAdsEventsGroup>()).Init();
        if (_tweens is not null)
            _tweens.DelayedCall(FirstLaunchDelay, FirstLaunchEventsGroup.FirstLaunch);
    }

    public override void Dispose()
    {
    }

    private T Create<T>() where T : AbstractEventsGroup =>
        _diContainer.Instantiate<T>() ?? throw new InvalidOperationException($"Cannot create {typeof(T).Name}.");
}
