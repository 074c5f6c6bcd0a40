using LittleCity.Ads.Additional;
using LittleCity.Engine.Composition;

namespace LittleCity.Ads;

/// <summary>Binds the ad facade, the banner controller, the sound switcher and the consent variant.</summary>
/// <typeparam name="T">The ad facade's class.</typeparam>
/// <typeparam name="A">The consent variant.</typeparam>
public static class AdvertismentInstaller<T, A>
    where T : AdvertismentController, new()
    where A : IAskForConsent
{
    /// <summary>
    /// <typeparamref name="T"/> under <see cref="AdvertismentController"/> and the initialise and dispose
    /// hooks, as a component on a new object, single, at once; <see cref="AdvertismentBannerController"/>
    /// (interfaces and own type, single, at once, execution order -40); <see cref="AdvertismentSoundSwitcher"/>
    /// (interfaces and own type, single, at once); <see cref="IAskForConsent"/> to <typeparamref name="A"/>, single.
    /// </summary>
    public static void Install(DiContainer container)
    {
        container.Bind(typeof(AdvertismentController), typeof(IInitializable), typeof(IDisposable))
            .To<T>().FromNewComponentOnNewObject().AsSingle().NonLazy();
        container.BindInterfacesAndSelfTo<AdvertismentBannerController>().AsSingle().NonLazy().WithExecutionOrder(-40);
        container.BindInterfacesAndSelfTo<AdvertismentSoundSwitcher>().AsSingle().NonLazy();
        container.Bind<IAskForConsent>().To<A>().AsSingle();
    }
}
