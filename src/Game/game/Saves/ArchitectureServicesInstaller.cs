using LittleCity.Engine.Composition;
using LittleCity.Game.Session;

namespace LittleCity.Game.Saves;

/// <summary>Binds the session and save services, last of the app's services.</summary>
public static class ArchitectureServicesInstaller
{
    public const int SavesExecutionOrder = -101;

    public const int SessionExecutionOrder = -100;

    /// <summary>
    /// <see cref="SessionService"/> (order -100), then <see cref="SavesService"/> (order -101), each under its
    /// interfaces and own type, single: the save file is read before the session is built from it.
    /// </summary>
    public static void Install(DiContainer container)
    {
        container.BindInterfacesAndSelfTo<SessionService>().AsSingle().WithExecutionOrder(SessionExecutionOrder);
        container.BindInterfacesAndSelfTo<SavesService>().AsSingle().WithExecutionOrder(SavesExecutionOrder);
    }
}
