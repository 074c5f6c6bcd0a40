using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>An on/off switch of the example's options screen: a tap flips it; its tick shows when it is on.</summary>
public sealed class BubbleSettingToggle : AbstractButton
{
    private bool _isOn;

    /// <summary>The tick, shown while the switch is on.</summary>
    public SceneObject? Check { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Check?.SetActive(value);
        }
    }

    protected override void ButtonAction() => IsOn = !IsOn;
}
