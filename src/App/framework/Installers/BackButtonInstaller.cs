using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Framework.BackKey;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Installers;

/// <summary>The back-key installer of a scene: the scene's back and close-app items, then the back-key controller.</summary>
public sealed class BackButtonInstaller : ComponentInstaller
{
    public const string BackButtonId = "BackButton";

    public const string CloseAppButtonId = "CloseAppButton";

    /// <summary>The scene's back item, or none.</summary>
    public UiItem? BackButton { get; set; }

    /// <summary>The scene's close-app item, or none.</summary>
    public UiItem? CloseAppButton { get; set; }

    /// <summary>Each set item with its id, single; then <see cref="BackButtonController"/> (interfaces and own type, single, at once).</summary>
    public override void InstallBindings()
    {
        if (BackButton != null) Container.Bind<UiItem>().WithId(BackButtonId).FromSceneInstance(BackButton).AsSingle();
        if (CloseAppButton != null) Container.Bind<UiItem>().WithId(CloseAppButtonId).FromSceneInstance(CloseAppButton).AsSingle();
        Container.BindInterfacesAndSelfTo<BackButtonController>().AsSingle().NonLazy();
    }
}
