using LittleCity.Engine.Composition;

namespace LittleCity.Services.Analytics;

/// <summary>The user property "CycleNumber": the finished houses of the save file; the saves service pushes each change.</summary>
public sealed class CycleNumberProperty : AbstractAnalyticsUserProperty
{
    [Inject]
    private AnalyticsEventsData _analyticsEventsData = null!;

    public override AnalyticsUserPropertyId Property => AnalyticsUserPropertyId.CycleNumber;

    public override void Init() => SetValue(_analyticsEventsData.CurrentGameCycleId);
}
