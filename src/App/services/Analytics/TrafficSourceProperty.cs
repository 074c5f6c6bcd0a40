using LittleCity.Engine.Composition;
using LittleCity.Framework.Saves;

namespace LittleCity.Services.Analytics;

/// <summary>The user property "TrafficSource": the saved traffic source, "organic" when the install has none.</summary>
/// <remarks>No dynamic-link service is bound in this game, so a new install stores and sends "organic".</remarks>
public sealed class TrafficSourceProperty : AbstractAnalyticsUserProperty
{
    public const string OrganicTrafficSourceName = "organic";

    [Inject]
    private ISavesService _savesService = null!;

    public override AnalyticsUserPropertyId Property => AnalyticsUserPropertyId.TrafficSource;

    public override void Init()
    {
        var saved = _savesService.TrafficSource;
        if (!string.IsNullOrEmpty(saved))
        {
            SetValue(saved);
            return;
        }
        SetDynamicLink(OrganicTrafficSourceName);
    }

    /// <summary>Stores <paramref name="link"/> as the install's traffic source and sends it.</summary>
    public void SetDynamicLink(string link)
    {
        _savesService.SetTrafficSource(link);
        SetValue(_savesService.TrafficSource ?? link);
    }
}
