using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Buttons;

/// <summary>Base of every button: a click on the UI item of its object runs <see cref="ButtonAction"/>.</summary>
/// <remarks>Minimal version: no press feedback, availability or click sound yet.</remarks>
public abstract class AbstractButton : Component
{
    private UiItem? _uiItem;

    /// <summary>Runs <see cref="ButtonAction"/> at once, as code asks; no sound.</summary>
    public void SimulateClick() => ButtonAction();

    /// <summary>What the button does; empty here.</summary>
    protected virtual void ButtonAction()
    {
    }

    protected override void OnActivate()
    {
        _uiItem = GetComponent<UiItem>();
        if (_uiItem != null) _uiItem.Clicked += ButtonAction;
    }

    protected override void OnDeactivate()
    {
        if (_uiItem != null) _uiItem.Clicked -= ButtonAction;
    }
}
