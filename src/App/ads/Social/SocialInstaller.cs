/*
 * Binds this namespace's YoutubeController, not the one in the nested Youtube namespace, as a
 * single instance.
 */
using LittleCity.Engine.Composition;

namespace LittleCity.Ads.Social;

/// <summary>Binds the video-channel controller.</summary>
public sealed class SocialInstaller : Installer
{
    public override void InstallBindings() => InstallYoutube();

    private void InstallYoutube() => Container.Bind<YoutubeController>().AsSingle();
}
