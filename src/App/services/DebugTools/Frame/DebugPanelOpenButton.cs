using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The panel's own open or close control: a tap opens (or closes) the panel view.</summary>
public sealed class DebugPanelOpenButton : Component
{
    private UiItem? _item;

    public DebugPanel? Panel { get; set; }

    /// <summary>True to open the view, false to close it.</summary>
    public bool Opens { get; set; } = true;

    protected override void OnActivate()
    {
        _item = GetComponent<UiItem>();
        if (_item != null) _item.Clicked += Click;
    }

    protected override void OnDeactivate()
    {
        if (_item != null) _item.Clicked -= Click;
    }

    private void Click() => Panel?.SetState(Opens);
}
