using LittleCity.Engine.Composition;

namespace LittleCity.Services.Notifications;

/// <summary>
/// Binds <see cref="PushController"/> to <typeparamref name="T"/> as a component on a new object, single, at
/// once; then <typeparamref name="A"/> under its interfaces and own type, single.
/// </summary>
public sealed class LocalPushNotificationInstaller<T, A> : Installer
    where T : PushController, new()
    where A : IPushRequestChecker
{
    public override void InstallBindings()
    {
        Container.Bind<PushController>().To<T>().FromNewComponentOnNewObject().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<A>().AsSingle();
    }
}
