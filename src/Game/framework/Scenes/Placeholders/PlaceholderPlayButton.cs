using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Scenes.Placeholders;

/// <summary>A placeholder scene's play button: a tap on the <see cref="UiItem"/> on its object asks the scene controller to move on.</summary>
public sealed class PlaceholderPlayButton : Component
{
    [Inject]
    private PlaceholderSceneController _sceneController = null!;

    private UiItem? _item;

    protected override void OnActivate()
    {
        _item = GetComponent<UiItem>();
        if (_item != null) _item.Clicked += Click;
    }

    protected override void OnDeactivate()
    {
        if (_item != null) _item.Clicked -= Click;
    }

    private void Click() => _sceneController?.Play();
}
