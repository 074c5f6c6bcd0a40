using LittleCity.Engine.Composition;

namespace LittleCity.Play.Tutorial;

/// <summary>
/// The scene installer of hints: binds <see cref="TutorialController"/> to its interfaces and itself, from the
/// controller in a new instance of <see cref="TutorialControllerTemplate"/>, single, created at once.
/// </summary>
/// <remarks>The controller's object joins the scene, so it lives and dies with it.</remarks>
public class TutorialInstaller : ComponentInstaller
{
    /// <summary>Path of the controller's template; the shared tutorial template unless set.</summary>
    public string TutorialControllerTemplate { get; set; } = TutorialTemplate.Path;

    public override void InstallBindings() =>
        Container.BindInterfacesAndSelfTo<TutorialController>().FromComponentInNewTemplate(TutorialControllerTemplate).AsSingle().NonLazy();
}
