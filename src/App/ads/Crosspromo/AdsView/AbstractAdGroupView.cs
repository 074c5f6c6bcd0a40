namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>One kind of promotion on the canvas: shows its promotions through the single view it uses now.</summary>
public abstract class AbstractAdGroupView : AbstractAdView
{
    /// <summary>True while the current single view is shown.</summary>
    public override bool IsShowed => CurrentSingleView is { IsShowed: true };

    public override void Hide(bool success) => CurrentSingleView?.Hide(success);

    /// <summary>The single view the group uses now, or none.</summary>
    public abstract AbstractAdSingleView? CurrentSingleView { get; set; }
}
