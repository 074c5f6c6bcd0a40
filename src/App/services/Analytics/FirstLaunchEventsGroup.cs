using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Session;

namespace LittleCity.Services.Analytics;

/// <summary>The group "FirstLaunch": "first_launch", a few seconds after the first start of the install.</summary>
public sealed class FirstLaunchEventsGroup : AbstractEventsGroup
{
    /// <summary>Real seconds <see cref="FirstLaunch"/> waits before it sends.</summary>
    public const float Delay = 5f;

    public const string FirstLaunchEvent = "first_launch";

    [Inject]
    private ISessionService _sessionService = null!;

    [Inject(Optional = true)]
    private TweenManager? _tweens = null;

    public override string GroupTitle => "FirstLaunch";

    /// <summary>After <see cref="Delay"/> real seconds, sends "first_launch" when this run is the install's first.</summary>
    public void FirstLaunch()
    {
        if (_tweens is null) return;
        _tweens.DelayedCall(Delay, () =>
        {
            if (_sessionService.IsFirstLaunch) LogEvent(FirstLaunchEvent);
        });
    }
}
