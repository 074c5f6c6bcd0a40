using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.Installers;

/// <summary>
/// The installer on a scene's context object: binds the scene's cameras, its scene controller (under
/// <see cref="AbstractSceneController"/> and its own class) and its interface controller (under
/// <see cref="AbstractSceneUiController"/> and its own class), all from the scene's own instances.
/// </summary>
/// <remarks>The three are set when the scene is built; a missing one is a fault of the scene, logged, and its binding is left out.</remarks>
public class BaseSceneInstaller : ComponentInstaller
{
    public SceneCameras? SceneCameras { get; set; }

    public AbstractSceneController? SceneController { get; set; }

    public AbstractSceneUiController? SceneUiController { get; set; }

    public override void InstallBindings()
    {
        if (SceneCameras != null) Container.Bind<SceneCameras>().FromSceneInstance(SceneCameras).AsSingle();
        else Missing(nameof(SceneCameras));
        if (SceneController == null) Missing(nameof(SceneController));
        if (SceneUiController == null) Missing(nameof(SceneUiController));
        BindSceneControllers(SceneController, SceneUiController);
    }

    /// <summary>Binds each given instance under its base class and its run-time class.</summary>
    protected void BindSceneControllers<TController, TUi>(TController? sceneController, TUi? sceneUiController)
        where TController : AbstractSceneController
        where TUi : AbstractSceneUiController
    {
        if (sceneController != null)
            Container.Bind(typeof(AbstractSceneController), sceneController.GetType()).FromSceneInstance(sceneController).AsSingle();
        if (sceneUiController != null)
            Container.Bind(typeof(AbstractSceneUiController), sceneUiController.GetType()).FromSceneInstance(sceneUiController).AsSingle();
    }

    private void Missing(string what) => Runtime.Log.Error($"{GetType().Name} in scene '{SceneObject.Scene?.Name}' has no {what}.");
}
