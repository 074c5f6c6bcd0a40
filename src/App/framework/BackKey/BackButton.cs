using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.BackKey;

/// <summary>A scene's back button: its click runs the scene controller's back action. Usually the item bound as "BackButton", so the back key clicks it too.</summary>
public sealed class BackButton : AbstractButton
{
    [Inject]
    private AbstractSceneController _sceneController = null!;

    protected override void ButtonAction() => _sceneController?.BackButtonAction();
}
