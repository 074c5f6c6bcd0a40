using LittleCity.Ads.Mediation;
using LittleCity.Engine.Graphics;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The full-screen rewarded promotion videos.</summary>
public sealed class CrosspromoRewardGroupView : AbstractFullscreenAdGroupView
{
    public CrosspromoRewardedVideoView RewardedVideoView { get; set; } = null!;

    public override AbstractAdSingleView? CurrentSingleView { get => RewardedVideoView; set { } }

    /// <summary>Plays the video at <paramref name="videoPath"/> (relative to the cache folder); its end shows the app's icon and description as a gift.</summary>
    public void Show(MediationNetwork network, string videoPath, Sprite? sprite, string iconDesc) =>
        RewardedVideoView.Show([network, videoPath, sprite, iconDesc]);
}
