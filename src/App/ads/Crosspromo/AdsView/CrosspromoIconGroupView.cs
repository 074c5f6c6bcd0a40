/*
 * Hands the gift card's picture, text and two callbacks to its one view as a positional list, so
 * their order here must match what that view reads.
 */
using LittleCity.Engine.Graphics;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The full-screen gift card of a promoted app.</summary>
public sealed class CrosspromoIconGroupView : AbstractFullscreenAdGroupView
{
    public BigIconSingleView BigIconSingleView { get; set; } = null!;

    public override AbstractAdSingleView? CurrentSingleView { get => BigIconSingleView; set { } }

    public void Show(Sprite? sprite, string description, Action? clickCallback, Action? hideCallback) =>
        BigIconSingleView.Show([sprite, description, clickCallback, hideCallback]);
}
