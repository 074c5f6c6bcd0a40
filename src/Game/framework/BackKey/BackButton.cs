using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.BackKey;

/// <summary>A scene's back button: a tap (or the back key, through the item bound as "BackButton") runs the scene controller's back action.</summary>
/// <remarks>Least form of the button: listens to the <see cref="UiItem"/> on its object, without the button base's click sound.</remarks>
public sealed class BackButton : Component
{
    [Inject]
    private AbstractSceneController _sceneController = null!;

    private UiItem? _item;

    protected override void OnActivate()
    {
        _item = GetComponent<UiItem>();
        if (_item != null) _item.Clicked += ButtonAction;
    }

    protected override void OnDeactivate()
    {
        if (_item != null) _item.Clicked -= ButtonAction;
    }

    private void ButtonAction() => _sceneController?.BackButtonAction();
}
