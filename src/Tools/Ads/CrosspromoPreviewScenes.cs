using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Tools.Ads;

/// <summary>
/// Tool scenes that open the main menu and show one promotion of the canvas over it with our own sample pictures
/// (<c>--scene CrosspromoInterstitialPreview</c>, <c>CrosspromoBannerPreview</c>, <c>CrosspromoGiftPreview</c>,
/// <c>CrosspromoGiftPreview_closed</c>). No level leads to them.
/// </summary>
/// <remarks>The gift preview taps the gift three times at once, so it stands open about 4.5 s after the menu appears; the
/// closed one waits for its automatic taps.</remarks>
public static class CrosspromoPreviewScenes
{
    public const string Interstitial = "CrosspromoInterstitialPreview";
    public const string Banner = "CrosspromoBannerPreview";
    public const string Gift = "CrosspromoGiftPreview";
    public const string GiftClosed = "CrosspromoGiftPreview_closed";

    public const string SampleInterstitial = "CrosspromoSamples/sample_interstitial";
    public const string SampleBanner = "CrosspromoSamples/sample_banner";
    public const string SampleIcon = "CrosspromoSamples/sample_icon";

    /// <summary>The sample app's description on the gift card.</summary>
    public const string SampleDescription = "Fishy Friends: swim, splash and play!";

    public static void Register(EngineRuntime runtime)
    {
        Add(runtime, Interstitial, canvas => canvas.InterstitialGroupView.Show(MediationNetwork.CrosspromoBackFill, Sprite(canvas, SampleInterstitial)));
        Add(runtime, Banner, canvas => canvas.BannerGroupView.Show(MediationNetwork.CrosspromoFeatured, Sprite(canvas, SampleBanner)));
        Add(runtime, GiftClosed, canvas => canvas.IconGroupView.Show(Sprite(canvas, SampleIcon), SampleDescription, null, null));
        Add(runtime, Gift, canvas =>
        {
            canvas.IconGroupView.Show(Sprite(canvas, SampleIcon), SampleDescription, null, null);
            for (var i = 0; i < BigIconSingleView.TapsToOpen; i++) canvas.IconGroupView.BigIconSingleView.Click();
        });
    }

    private static Engine.Graphics.Sprite? Sprite(CrosspromoAdsViewController canvas, string name) => canvas.Render.Sprites.Get(name);

    private static void Add(EngineRuntime runtime, string name, Action<CrosspromoAdsViewController> show) =>
        runtime.Scenes.Register(name, scene => scene.CreateObject("Preview").AddComponent(new Starter(name, show)));

    private sealed class Starter(string name, Action<CrosspromoAdsViewController> show) : Component
    {
        [Inject]
        private DiContainer _container = null!;

        [Inject]
        private LevelChanger _levelChanger = null!;

        protected override void OnStart()
        {
            if (_container?.TryResolve<CrosspromoAdsViewController>() is not { } canvas || _levelChanger == null) return;
            Runtime.Scenes.CreatePersistent(name).AddComponent(new Opener(_levelChanger, canvas, show));
            _levelChanger.StartLoadLevel(LevelId.MainMenu, false);
        }
    }

    // Lives across the load and shows the promotion on the menu's first frame, then goes.
    private sealed class Opener(LevelChanger levelChanger, CrosspromoAdsViewController canvas, Action<CrosspromoAdsViewController> show) : Component
    {
        protected override void OnUpdate()
        {
            if (levelChanger.IsLoadingStarted || Runtime.Scenes.Current?.Name != nameof(LevelId.MainMenu)) return;
            show(canvas);
            Runtime.Destroy(SceneObject);
        }
    }
}
