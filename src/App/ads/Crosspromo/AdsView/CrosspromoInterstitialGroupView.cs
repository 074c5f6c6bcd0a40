/*
 * Passes the network and picture to its one image view as a positional list; that view is always
 * the current one, so assigning the property changes nothing.
 */
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Graphics;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The full-screen promotion pictures.</summary>
public sealed class CrosspromoInterstitialGroupView : AbstractFullscreenAdGroupView
{
    public CrosspromoInterstitialImageView InterstitialImageView { get; set; } = null!;

    public override AbstractAdSingleView? CurrentSingleView { get => InterstitialImageView; set { } }

    public void Show(MediationNetwork network, Sprite? sprite) => InterstitialImageView.Show([network, sprite]);
}
