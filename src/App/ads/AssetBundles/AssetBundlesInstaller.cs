using LittleCity.Engine.Composition;

namespace LittleCity.Ads.AssetBundles;

/// <summary>Binds the downloadable-bundle services; no installer of this build calls it.</summary>
public static class AssetBundlesInstaller
{
    public static void Install(DiContainer container)
    {
        container.Bind<AssetBundlesFactory>().AsSingle();
        container.BindInterfacesAndSelfTo<AssetBundlesHolder>().AsSingle();
        container.BindInterfacesAndSelfTo<AssetBundlesLoader>().AsSingle();
    }
}
