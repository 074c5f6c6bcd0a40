namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A banner promotion picture.</summary>
public sealed class CrosspromoBannerImageView : AbstractCrosspromoImageView
{
    public override AdType AdType => AdType.Banner;

    /// <summary>A paused banner is hidden; its promotion goes on.</summary>
    public void SetPauseState(bool isPaused) => SceneObject.SetActive(!isPaused);
}
