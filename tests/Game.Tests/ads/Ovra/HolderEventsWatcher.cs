using LittleCity.Ads.Ovra;
using LittleCity.Engine.Composition;
using LittleCity.Game;

namespace LittleCity.Game.Tests.Ads.Ovra;

/// <summary>Subscribes to every event of the data holder at the default initialise order, as the real consumers do.</summary>
internal sealed class HolderEventsWatcher : IInitializable
{
    [Inject]
    private OvraDataHolder _holder = null!;

    public List<string> Events { get; } = [];

    public void Initialize()
    {
        _holder.OnPlatformDataUpdated += () => Events.Add("Platform");
        _holder.OnAppInfoDataUpdated += () => Events.Add("AppInfo");
        _holder.OnMediationDataUpdated += () => Events.Add("Mediation");
        _holder.OnCrosspromoBackFillDataUpdated += () => Events.Add("BackFill");
        _holder.OnCrosspromoFeaturedDataUpdated += () => Events.Add("Featured");
        _holder.OnCrosspromoIconDataUpdated += () => Events.Add("Icon");
        _holder.OnAssetBundlesDataUpdated += () => Events.Add("AssetBundles");
    }

    /// <summary>The game's installer with the watcher bound right after the service framework.</summary>
    internal sealed class Installer : LittleCityInstaller
    {
        protected override void InstallAdvertisment()
        {
            base.InstallAdvertisment();
            Container.BindInterfacesAndSelfTo<HolderEventsWatcher>().AsSingle();
        }
    }
}
