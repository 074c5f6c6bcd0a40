using System.Globalization;

namespace LittleCity.Services.Analytics;

/// <summary>The group "CTR_OVRA": shows and clicks of the maker's own promotions and icons.</summary>
public sealed class CtrOvraEventsGroup : AbstractEventsGroup
{
    public const string EventFormat = "{0}-{1}";

    public enum Action
    {
        Show = 0,
        Click = 1,
    }

    public override string GroupTitle => "CTR_OVRA";

    /// <param name="adType">The promotion type text, as "interstitial_featured" or "banner_backfill".</param>
    public void ShowAd(string adType) => Log(adType, Action.Show);

    /// <inheritdoc cref="ShowAd"/>
    public void ClickAd(string adType) => Log(adType, Action.Click);

    /// <param name="iconType">The icon type name: "Small", "Big" or "WinPopup".</param>
    public void ShowIcon(string iconType) => Log(iconType, Action.Show);

    /// <inheritdoc cref="ShowIcon"/>
    public void ClickIcon(string iconType) => Log(iconType, Action.Click);

    private void Log(string type, Action action) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, EventFormat, type, action));
}
