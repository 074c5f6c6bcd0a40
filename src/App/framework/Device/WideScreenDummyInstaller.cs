using LittleCity.Engine.Composition;

namespace LittleCity.Framework.Device;

/// <summary>Binds the wide-screen filler app-wide; nothing in the app calls it today.</summary>
public static class WideScreenDummyInstaller
{
    public static void Install(DiContainer container) =>
        container.BindInterfacesAndSelfTo<WideScreenDummy>()
            .FromResourceTemplate(WideScreenDummyTemplate.Path)
            .AsSingle()
            .NonLazy();
}
