using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Build;
using LittleCity.Framework.Installers;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;

namespace LittleCity.Game;

/// <summary>The app-wide installer of the city game: the framework's services, then the buildings configuration and the game's saves and session.</summary>
public class LittleCityInstaller : GlobalInstaller
{
    /// <summary>
    /// <see cref="BuildingConfigHolder"/> from the asset "Configs/BuildingsConfig" (own type, single, at once),
    /// with the build type's premium switch. A missing or broken asset is logged as an error and gives an empty
    /// holder, so start-up goes on (the houses then report their missing rows when asked).
    /// </summary>
    protected override void InstallConfigs() =>
        Container.Bind<BuildingConfigHolder>().FromMethod(ctx => LoadBuildingsConfig(ctx.Container)).AsSingle().NonLazy();

    protected override void InstallArchitecture() => ArchitectureServicesInstaller.Install(Container);

    private static BuildingConfigHolder LoadBuildingsConfig(DiContainer container)
    {
        // ResourceStore logs a missing or broken file as an error.
        var config = container.Resolve<ResourceStore>()?.LoadJson<BuildingConfigHolder>(BuildingConfigHolder.LOAD_PATH);
        if (config == null) container.Resolve<EngineLog>()?.Error($"'{BuildingConfigHolder.LOAD_PATH}' is unusable; the buildings configuration is empty.");
        config ??= new BuildingConfigHolder();
        config.PremiumBuild = BuildSettings.BuildType == BuildType.Premium;
        return config;
    }
}
