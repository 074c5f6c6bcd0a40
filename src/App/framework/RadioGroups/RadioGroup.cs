using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.RadioGroups;

/// <summary>
/// Picks one of its <see cref="RadioButtons"/> by position: the picked button shows its "on" look and
/// <see cref="Value"/> is its index.
/// </summary>
/// <remarks>
/// At creation the group registers itself with every button and picks <see cref="Value"/> as set on the
/// template; an index outside the list picks nothing and keeps the number. Only a click raises
/// <see cref="OnValueChanged"/>, also when the picked button is clicked again.
/// </remarks>
public class RadioGroup : Component
{
    private int _value;
    private RadioButton? _activeRadioButton;

    /// <summary>Raised after a click picked a button.</summary>
    public event Action OnValueChanged = delegate { };

    /// <summary>The index of the picked button; set on the template for the button picked at start.</summary>
    public int Value
    {
        get => _value;
        init => _value = value;
    }

    /// <summary>The group's buttons, in index order; set on the template.</summary>
    public List<RadioButton> RadioButtons { get; } = new();

    /// <summary>Turns the picked button off, then picks the button at <paramref name="value"/>; outside the list nothing is picked and <see cref="Value"/> stays.</summary>
    public void PickValue(int value)
    {
        if (_activeRadioButton != null)
        {
            _activeRadioButton.Deactivate();
            _activeRadioButton = null;
        }
        if (value < 0 || value >= RadioButtons.Count) return;
        _activeRadioButton = RadioButtons[value];
        _activeRadioButton.Activate();
        _value = value;
    }

    /// <summary>Picks <paramref name="button"/> and raises <see cref="OnValueChanged"/>; a button of another group changes nothing.</summary>
    public void PickRadioButton(RadioButton button)
    {
        var index = RadioButtons.IndexOf(button);
        if (index < 0) return;
        PickValue(index);
        OnValueChanged();
    }

    /// <summary>The picked button, or none.</summary>
    public RadioButton? GetCurrentButton() => _activeRadioButton;

    /// <summary>The picked button as a <typeparamref name="T"/>, or none when nothing is picked or it is not one.</summary>
    public T? GetCurrentButton<T>() where T : class => _activeRadioButton as T;

    protected override void OnCreate()
    {
        foreach (var button in RadioButtons) button.RegisterGroup(this);
        PickValue(_value);
    }
}
