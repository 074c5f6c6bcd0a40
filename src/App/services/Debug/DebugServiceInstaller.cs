using LittleCity.Engine.Composition;

namespace LittleCity.Services.Debug;

/// <summary>Binds the debug log for the common services installer.</summary>
public static class DebugServiceInstaller
{
    /// <summary>
    /// One <see cref="DebugService"/>, created at once, under its own type and every interface it implements,
    /// so the container runs its initialise and dispose hooks.
    /// </summary>
    /// <remarks>Needs <c>PreferencesStore</c>, <c>EngineLog</c> and <c>IWallClock</c> bound before it is resolved.</remarks>
    public static void Install(DiContainer container) =>
        container.BindInterfacesAndSelfTo<DebugService>().AsSingle().NonLazy();
}
