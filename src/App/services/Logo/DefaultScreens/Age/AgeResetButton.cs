/*
 * Clears the typed age on a press and, while active, follows the input view's change event to
 * switch its look and hit area.
 */
using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>Empties the typed age; pressable only while something is typed.</summary>
public sealed class AgeResetButton : AbstractButton
{
    private AgeInputView? _subscribed;

    public AgeInputView? AgeInputView { get; set; }

    public AgeStateLook Look { get; } = new();

    public void SetState(bool state) => Look.Apply(this, state);

    protected override void OnActivate()
    {
        base.OnActivate();
        // Remembers the view actually subscribed to, so OnDeactivate detaches from that one even
        // if AgeInputView was reassigned meanwhile.
        _subscribed = AgeInputView;
        if (_subscribed != null) _subscribed.OnValueChanged += OnValueChanged;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (_subscribed != null) _subscribed.OnValueChanged -= OnValueChanged;
        _subscribed = null;
    }

    protected override void ButtonAction() => AgeInputView?.Reset();

    private void OnValueChanged() => SetState(AgeInputView is { IsEmpty: false });
}
