using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Data;
namespace LittleCity.Framework.Buttons;

/// <summary>A button whose action is the list of callbacks wired on its template.</summary>
/// <remarks>A failing callback is logged and the later ones still run. With none wired a click only plays its sound.</remarks>
public class UniversalButton : AbstractButton
{
    private Action? _action;

    /// <summary>Adds a callback to run on every click.</summary>
    public void AddListener(Action callback) => _action += callback;

    /// <summary>Removes a callback added before; nothing happens when it is not there.</summary>
    public void RemoveListener(Action callback) => _action -= callback;

    protected override void ButtonAction()
    {
        SafeEvents.Raise(this, _action, "click");
    }
}
