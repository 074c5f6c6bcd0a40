using LittleCity.Engine.Composition;

namespace LittleCity.Services.Internet;

/// <summary>Binds <see cref="IInternetConnection"/> to <typeparamref name="T"/>, single, at once.</summary>
public sealed class InternetConnectionInstaller<T> : Installer where T : IInternetConnection
{
    public override void InstallBindings() => Container.Bind<IInternetConnection>().To<T>().AsSingle().NonLazy();
}
