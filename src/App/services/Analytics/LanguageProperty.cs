using LittleCity.Engine.Composition;
using LittleCity.Localization;

namespace LittleCity.Services.Analytics;

/// <summary>The user property "Language": the device language at start, then the language service's code on every choice.</summary>
public sealed class LanguageProperty : AbstractAnalyticsUserProperty
{
    [Inject(Optional = true)]
    private ISystemLocale? _systemLocale = null;

    public override AnalyticsUserPropertyId Property => AnalyticsUserPropertyId.Language;

    /// <summary>Sends the device's language code as the locale query gives it.</summary>
    public override void Init() => SetValue(_systemLocale?.LanguageCode ?? "");
}
