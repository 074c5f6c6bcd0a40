/*
 * Builds a page of labels in InitInner and keeps the three whose values can change in fields.
 * RefreshLive rewrites those three, once at the end of building and again at each Show, while the
 * other rows keep the text they were built with.
 */
using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Localization;

namespace LittleCity.Services.DebugTools;

/// <summary>The "AppInfo" page: facts about the build and the running app; the live ones refresh at each show.</summary>
public sealed class AppInfoDebugModule : AbstractDebugModule
{
    [Inject]
    private ILocalizationController _localization = null!;

    /// <summary>
    /// Optional, so the page also works with no analytics service; the Analytics row then reads
    /// "none".
    /// </summary>
    [Inject(Optional = true)]
    private Analytics.IAnalyticsService? _analytics = null;

    private DebugLabel? _graphicPlatformLabel;
    private DebugLabel? _languageLabel;
    private DebugLabel? _rawLanguageLabel;

    public override string ModuleName => "AppInfo";

    public override void Show()
    {
        base.Show();
        RefreshLive();
    }

    protected override void InitInner()
    {
        CreateSeparator("Common");
        CreateLabel("Build time", "unknown (no build information file yet)");
        CreateLabel("Engine", string.Create(CultureInfo.InvariantCulture, $".NET {Environment.Version}"));
        _graphicPlatformLabel = CreateLabel("<nobr>Graphic platform</nobr>", "");
        _languageLabel = CreateLabel("Language", "");
        _rawLanguageLabel = CreateLabel("<nobr>Raw language</nobr>", "");
        CreateLabel("Analytics", _analytics == null ? "none" : $"{_analytics.GetType().Name} ");
        RefreshLive();
        CreateSeparator("Submodules");
    }

    private void RefreshLive()
    {
        // With no sprite store the scale counts as 1 and the row reads "x1". Everything from 2 up
        // reads "x2", so a scale of 3 does too.
        var scale = Render.Sprites?.GraphicScale ?? 1;
        _graphicPlatformLabel?.SetText(scale >= 2 ? "x2" : "x1");
        _languageLabel?.SetText(_localization.CurrentLanguageCode);
        _rawLanguageLabel?.SetText(_localization.CurrentRawLanguageCode);
    }
}
