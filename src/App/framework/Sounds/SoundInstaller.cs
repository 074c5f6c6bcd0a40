using LittleCity.Engine.Composition;

namespace LittleCity.Framework.Sounds;

/// <summary>Binds the sound services: the saved switches, the sound manager and the voice channel.</summary>
public sealed class SoundInstaller : Installer
{
    /// <summary>Creates the installer through <paramref name="container"/> and runs its bindings.</summary>
    public static void Install(DiContainer container) => container.Install<SoundInstaller>();

    /// <summary>
    /// <see cref="SoundSavedSettings"/> (interfaces and own type), <see cref="SoundManager"/> (new component on a new
    /// object), <see cref="VoiceManager"/> (interfaces and own type), all single, in that order.
    /// </summary>
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<SoundSavedSettings>().AsSingle();
        Container.Bind<SoundManager>().FromNewComponentOnNewObject().AsSingle();
        Container.BindInterfacesAndSelfTo<VoiceManager>().AsSingle();
    }
}
