using LittleCity.Engine.Composition;

namespace LittleCity.Localization;

/// <summary>Binds the language service.</summary>
public static class LocalizationInstaller<T>
    where T : ILocalizationController
{
    /// <summary>
    /// <see cref="ILocalizationController"/> to one <typeparamref name="T"/>, created at once. When nothing
    /// provides <see cref="ISystemLocale"/> yet, the process's own locale is bound (command line, environment).
    /// </summary>
    /// <remarks>
    /// The service is created while the container resolves its at-once bindings, so its constructor's
    /// dependencies (resources, preferences, locale, debug log, engine log) must be bound before that.
    /// Tests bind their own <see cref="ISystemLocale"/> first, so the machine's locale never leaks in.
    /// </remarks>
    public static void Install(DiContainer container)
    {
        if (!container.HasBinding<ISystemLocale>())
            container.Bind<ISystemLocale>().FromInstance(DesktopSystemLocale.FromProcess());
        container.Bind<ILocalizationController>().To<T>().AsSingle().NonLazy();
    }
}
