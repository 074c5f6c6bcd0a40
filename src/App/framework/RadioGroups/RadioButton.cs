using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.RadioGroups;

/// <summary>A button of a <see cref="RadioGroup"/>: a click picks it in its group; its look is one of two objects.</summary>
public class RadioButton : AbstractButton
{
    private RadioGroup? _radioGroup;

    /// <summary>Shown while the button is off; may be none.</summary>
    public SceneObject? Deactivated { get; set; }

    /// <summary>Shown while the button is on; may be none.</summary>
    public SceneObject? Activated { get; set; }

    /// <summary>The group the button belongs to, or none before a group registered it.</summary>
    public RadioGroup? Group => _radioGroup;

    public void RegisterGroup(RadioGroup group) => _radioGroup = group;

    /// <summary>Shows the "on" look.</summary>
    public virtual void Activate()
    {
        Deactivated?.SetActive(false);
        Activated?.SetActive(true);
    }

    /// <summary>Shows the "off" look.</summary>
    public virtual void Deactivate()
    {
        Deactivated?.SetActive(true);
        Activated?.SetActive(false);
    }

    protected override void ButtonAction()
    {
        if (_radioGroup == null)
        {
            Runtime.Log.Error($"Radio button {Name} group is null");
            return;
        }
        _radioGroup.PickRadioButton(this);
    }
}
