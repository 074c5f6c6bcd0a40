using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>A panel control that answers the clicks of the UI item on its own object while it is active.</summary>
public abstract class DebugClickable : Component
{
    private UiItem? _item;

    protected abstract void OnClicked();

    protected override void OnActivate()
    {
        _item = GetComponent<UiItem>();
        if (_item != null) _item.Clicked += OnClicked;
    }

    protected override void OnDeactivate()
    {
        if (_item != null) _item.Clicked -= OnClicked;
    }
}
