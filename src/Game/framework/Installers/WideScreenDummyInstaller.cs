using LittleCity.Engine.Composition;

namespace LittleCity.Framework.Installers;

/// <summary>Binds the wide-screen filler; no installer of the app calls it.</summary>
public static class WideScreenDummyInstaller
{
    public const string TemplatePath = "WideScreenDummy/WideScreenDummy";

    /// <summary>Would bind <c>WideScreenDummy</c> (interfaces and own type, from the resource template, single, at once); the filler is not built yet, so the binding is logged.</summary>
    public static void Install(DiContainer container) =>
        InstallerLog.WouldBind(container, $"WideScreenDummy from resource template \"{TemplatePath}\" (interfaces and own type, single, at once)");
}
