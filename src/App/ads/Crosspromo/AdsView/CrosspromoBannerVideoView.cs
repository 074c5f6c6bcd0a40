using LittleCity.Ads.Crosspromo.Video;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A banner promotion video; it does not close at its end, and a failed video leaves the banner empty until it is hidden.</summary>
public sealed class CrosspromoBannerVideoView : AbstractCrosspromoVideoView
{
    public override AdType AdType => AdType.Banner;

    /// <summary>A paused banner hides only the video's picture; the video plays on underneath.</summary>
    public void SetPauseState(bool isPaused) => VideoImage.SceneObject.SetActive(!isPaused && VideoImage.Sprite != null);

    public override void EndVideoHandler(CrosspromoVideoPlayer player) { }

    public override void Hide(bool success)
    {
        PlayerHide(false);
        base.Hide(success);
    }
}
