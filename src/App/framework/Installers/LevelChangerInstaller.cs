using LittleCity.Engine.Composition;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.Installers;

/// <summary>Binds the level changer and, when a template is given, its loading screen.</summary>
public static class LevelChangerInstaller
{
    /// <summary>
    /// <see cref="LevelChanger"/> (own type, single); when <paramref name="loadscreenTemplate"/> is set,
    /// <typeparamref name="T"/> from that template (own type, single, at once), also answering requests for
    /// <see cref="LoadscreenManager"/>. Without a template scene changes run without a loading screen.
    /// </summary>
    public static void Install<T>(DiContainer container, string? loadscreenTemplate) where T : LoadscreenManager
    {
        container.Bind<LevelChanger>().AsSingle();
        if (string.IsNullOrEmpty(loadscreenTemplate)) return;
        Type[] contracts = typeof(T) == typeof(LoadscreenManager) ? [typeof(T)] : [typeof(T), typeof(LoadscreenManager)];
        container.Bind(contracts).To<T>().FromComponentInNewTemplate(loadscreenTemplate).AsSingle().NonLazy();
    }
}
