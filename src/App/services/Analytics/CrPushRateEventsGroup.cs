using System.Globalization;

namespace LittleCity.Services.Analytics;

/// <summary>The group "CR_PUSH_RATE": what the player does with the notification request and the rate popup.</summary>
public sealed class CrPushRateEventsGroup : AbstractEventsGroup
{
    public const string EventFormat = "{0}-{1}";

    public enum ActivityType
    {
        Push = 0,
        Rate = 1,
    }

    public enum ActionType
    {
        Open = 0,
        Agree = 1,
        Refuse = 2,
    }

    public override string GroupTitle => "CR_PUSH_RATE";

    /// <summary>Sends "Push-{action}".</summary>
    public void LogPushAction(ActionType action) => Log(ActivityType.Push, action);

    /// <summary>Sends "Rate-{action}".</summary>
    public void LogRateAction(ActionType action) => Log(ActivityType.Rate, action);

    private void Log(ActivityType activity, ActionType action) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, EventFormat, activity, action));
}
