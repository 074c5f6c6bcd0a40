using LittleCity.Ads;
using LittleCity.Ads.Mediation;
using LittleCity.Ads.Mediation.Simulation;
using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Popups;
using LittleCity.Tools.Game;

namespace LittleCity.Tools.Ads;

/// <summary>
/// Tool scenes that show the simulated ad networks' ads through the game's own road, the mediation of the packaged
/// server files with the simulated SDK (<c>--scene SimulatedBannerPreview</c>: a banner on the main menu;
/// <c>SimulatedInterstitialPreview</c>: an interstitial over the city map's progress popup; <c>SimulatedRewardedPreview</c>:
/// a rewarded card counting down over the main menu). No level leads to them.
/// </summary>
/// <remarks>Each waits for the packaged mediation files, then loads its scene (the load builds the mediation even
/// before an age is stored), has the ads object of its type load at once and shows the first loaded zone.</remarks>
public static class SimulatedAdsPreviewScenes
{
    public const string Banner = "SimulatedBannerPreview";
    public const string Interstitial = "SimulatedInterstitialPreview";
    public const string Rewarded = "SimulatedRewardedPreview";

    public static void Register(EngineRuntime runtime)
    {
        Add(runtime, Banner, LevelId.MainMenu, AdType.Banner);
        Add(runtime, Interstitial, LevelId._010_CityMap, AdType.Interstitial);
        Add(runtime, Rewarded, LevelId.MainMenu, AdType.Rewarded);
    }

    private static void Add(EngineRuntime runtime, string name, LevelId level, AdType type) =>
        runtime.Scenes.Register(name, scene => scene.CreateObject("Preview").AddComponent(new Starter(name, level, type)));

    private sealed class Starter(string name, LevelId level, AdType type) : Component
    {
        [Inject]
        private DiContainer _container = null!;

        [Inject]
        private LevelChanger _levelChanger = null!;

        [Inject]
        private OvraDataHolder _holder = null!;

        private bool _loading;

        protected override void OnUpdate()
        {
            if (_loading || _holder?.MediationData == null || _holder.AppInfoData == null || _levelChanger == null) return;
            _loading = true;
            Runtime.Scenes.CreatePersistent(name).AddComponent(new Opener(_container, _levelChanger, level, type));
            _levelChanger.StartLoadLevel(level, false);
        }
    }

    // Lives across the load: on the scene, opens the progress popup for the interstitial, loads the type's zones and
    // shows the first that loaded, then goes.
    private sealed class Opener(DiContainer container, LevelChanger levelChanger, LevelId level, AdType type) : Component
    {
        private bool _asked;

        protected override void OnUpdate()
        {
            if (levelChanger.IsLoadingStarted || Runtime.Scenes.Current?.Name != level.ToString()) return;
            var mediation = container.Resolve<MediationController>()!;
            if (!_asked)
            {
                _asked = true;
                if (type == AdType.Interstitial) container.Resolve<PopupManager>()!.ShowPopup(PopupId.Progress, null, ProgressPopupPreviewScene.Stage);
                if (type == AdType.Banner) mediation.MediationBanner?.Load(true);
                if (type == AdType.Interstitial) mediation.MediationInterstitial?.Load(true);
                if (type == AdType.Rewarded) RewardedThroughTheSdk();
            }
            if (type == AdType.Rewarded || !Show(mediation)) return;
            Runtime.Destroy(SceneObject);
        }

        private bool Show(MediationController mediation)
        {
            var ads = container.Resolve<AdvertismentController>()!;
            if (type == AdType.Banner)
            {
                if (mediation.MediationBanner?.IsAvailable() != true) return false;
                container.Resolve<IAdBehavior>()!.Show(AdType.Banner, "");
                return true;
            }
            if (!ads.IsAvailable(AdType.Interstitial)) return false;
            ads.ShowForced(AdType.Interstitial, Interstitial);
            return true;
        }

        // No rewarded ads object is built from the mediation file: the card comes from the AdMob SDK stand-in itself.
        private void RewardedThroughTheSdk()
        {
            var sdk = container.Resolve<SimulatedAdMobSdk>()!;
            sdk.Initialize(() => { });
            var ad = sdk.CreateRewardedAd("littlecity-rewarded-admob");
            ad.LoadAd(new LittleCity.Ads.Mediation.Adapters.AdMob.AdMobAdRequest());
            SceneObject.AddComponent(new Waiter(ad.IsLoaded, ad.Show));
        }
    }

    private sealed class Waiter(Func<bool> ready, Action then) : Component
    {
        protected override void OnUpdate()
        {
            if (!ready()) return;
            then();
            Runtime.Destroy(SceneObject);
        }
    }
}
