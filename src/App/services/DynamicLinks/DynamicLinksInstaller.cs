using LittleCity.Engine.Composition;

namespace LittleCity.Services.DynamicLinks;

/// <summary>Binds a dynamic-link service; no installer of this build calls it.</summary>
public static class DynamicLinksInstaller
{
    public static void Install<T>(DiContainer container) where T : IDynamicLinksService, IInitializable =>
        container.Bind(typeof(IInitializable), typeof(IDynamicLinksService)).To<T>().AsSingle();
}
