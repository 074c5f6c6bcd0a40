using LittleCity.Ads.Crosspromo;
using LittleCity.Ads.Ovra;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Ads.Ovra.Loader;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.AppTime;
using LittleCity.Framework.Files;
using LittleCity.Framework.Scenes;

namespace LittleCity.Tools.Ads;

/// <summary>
/// <c>--scene CrosspromoIconPreview</c>: the main menu with the promo icon of the packaged back-fill app showing, as
/// after three minutes of play with that app's record and icon in the cache. The scene writes both into the cache
/// (from the packaged copies), counts the play time up and then opens the menu.
/// </summary>
public static class CrosspromoIconPreviewScene
{
    public const string Name = "CrosspromoIconPreview";

    public static void Register(EngineRuntime runtime) =>
        runtime.Scenes.Register(Name, scene => scene.CreateObject("Preview").AddComponent(new Starter()));

    private sealed class Starter : Component
    {
        [Inject]
        private CrosspromoLoadManager _loadManager = null!;

        [Inject]
        private FileManager _files = null!;

        [Inject]
        private ResourceStore _resources = null!;

        [Inject]
        private PreferencesStore _preferences = null!;

        [Inject]
        private OvraDataHolder _holder = null!;

        [Inject]
        private LevelChanger _levelChanger = null!;

        protected override void OnStart()
        {
            var record = _files.LoadFromResources<AppInfoData>(LoadPaths.BackFillPreCacheAppInfo.GetResourcesPath(_holder.Platform), FileSerializerSettings.ForServerData());
            var bundleId = record?.CommonInfo?.BundleId;
            var icon = _resources.FullPath(LoadPaths.GetCrosspromoIconPreCachePath(_holder.Platform, ".svg"));
            if (record == null || icon == null || LoadPaths.GetCrosspromoAppInfoCachePath(bundleId) is not { } recordPath
                || LoadPaths.GetCrosspromoIconCachePath(bundleId, CrosspromoIconType.Small) is not { } iconPath
                || SvgRasterizer.RasterizeFile(icon, 1, Runtime.Log) is not { } picture)
            {
                Runtime.Log.Error($"{Name}: the packaged back-fill record or icon is missing.");
                return;
            }
            _files.Save(recordPath, record, FileSerializerSettings.ForServerData());
            _files.SaveBytes(iconPath, PngCodec.Encode(picture.Image));
            _preferences.SetFloat(AppTimeCounterService.TotalSessionTimerPrefsName,
                Math.Max(_preferences.GetFloat(AppTimeCounterService.TotalSessionTimerPrefsName), 200));
            _loadManager.AppInfosLoader.AddToQueue(bundleId, true);
            _levelChanger.StartLoadLevel(LevelId.MainMenu, false);
        }
    }
}
