using LittleCity.Engine.Composition;
using LittleCity.Framework.Buttons;

namespace LittleCity.Framework.Scenes.Placeholders;

/// <summary>A placeholder scene's play button: a click (with the button click sound) asks the scene controller to move on.</summary>
public sealed class PlaceholderPlayButton : AbstractButton
{
    [Inject]
    private PlaceholderSceneController _sceneController = null!;

    protected override void ButtonAction() => _sceneController?.Play();
}
