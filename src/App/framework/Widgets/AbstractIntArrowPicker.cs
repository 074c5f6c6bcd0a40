using System.Globalization;
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Widgets;

/// <summary>
/// An integer field with an up and a down arrow: a tap steps the value by one; holding one arrow repeats the
/// step, faster the longer it is held (<see cref="TickUpdateRate"/> gives the seconds between repeats for a hold
/// time of 0 to 3 s).
/// </summary>
/// <remarks>
/// The value stays within <see cref="MinValue"/>..<see cref="MaxValue"/> and the label shows it through
/// <see cref="FormatString"/>. A press that already repeated adds no step when it is released over its arrow.
/// Holding both arrows repeats nothing. Nothing reacts while <see cref="IsAvailable"/> is false. A concrete picker
/// gives a rate that stays above 0 seconds; an interval of 0 or less is taken as one frame.
/// </remarks>
public abstract class AbstractIntArrowPicker : Component
{
    /// <summary>The longest hold time the repeat rate is read at, in seconds.</summary>
    public const float MaxHoldTime = 3;

    private int _value;
    private bool _valueUpPressed;
    private bool _valueDownPressed;
    private float _onDownTimer;
    private float _tickTimer;
    private bool _repeatedThisPress;
    private UiItem? _subscribedDown;
    private UiItem? _subscribedUp;

    /// <summary>The label's format, with {0} for the value; "{0}" by default.</summary>
    public string FormatString { get; set; } = "{0}";

    public Label? ValueLabel { get; set; }

    public UiItem? ValueDownUiItem { get; set; }

    public UiItem? ValueUpUiItem { get; set; }

    /// <summary>The value; setting it limits it to the range and shows it.</summary>
    public int Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            ShowValue();
        }
    }

    protected abstract int DefaultValue { get; }

    protected abstract int MinValue { get; }

    protected abstract int MaxValue { get; }

    protected abstract bool IsAvailable { get; }

    /// <summary>Seconds between repeats as a function of the hold time in seconds (0 to 3).</summary>
    protected abstract EquationOfLine TickUpdateRate { get; }

    /// <summary>Back to <see cref="DefaultValue"/>.</summary>
    public void Reset() => Value = DefaultValue;

    /// <summary>Zeroes the hold time when neither arrow is pressed.</summary>
    public void ResetTimer()
    {
        if (!_valueUpPressed && !_valueDownPressed) _onDownTimer = 0;
    }

    protected override void OnCreate() => Reset();

    protected override void OnActivate()
    {
        _subscribedDown = ValueDownUiItem;
        if (_subscribedDown != null)
        {
            _subscribedDown.Pressed += ValueDownOnDown;
            _subscribedDown.Clicked += ValueDonwOnClick;
            _subscribedDown.Released += ValueDownOnRelease;
        }
        _subscribedUp = ValueUpUiItem;
        if (_subscribedUp != null)
        {
            _subscribedUp.Pressed += ValueUpOnDown;
            _subscribedUp.Clicked += ValueUpOnClick;
            _subscribedUp.Released += ValueUpOnRelease;
        }
    }

    protected override void OnDeactivate()
    {
        if (_subscribedDown != null)
        {
            _subscribedDown.Pressed -= ValueDownOnDown;
            _subscribedDown.Clicked -= ValueDonwOnClick;
            _subscribedDown.Released -= ValueDownOnRelease;
            _subscribedDown = null;
        }
        if (_subscribedUp != null)
        {
            _subscribedUp.Pressed -= ValueUpOnDown;
            _subscribedUp.Clicked -= ValueUpOnClick;
            _subscribedUp.Released -= ValueUpOnRelease;
            _subscribedUp = null;
        }
    }

    protected override void OnUpdate()
    {
        if (!IsAvailable || _valueUpPressed == _valueDownPressed) return;
        var delta = Time.Game.DeltaTime;
        _onDownTimer = Math.Clamp(_onDownTimer + delta, 0, MaxHoldTime);
        _tickTimer += delta;
        var interval = Interval(_onDownTimer);
        while (interval < _tickTimer)
        {
            _tickTimer -= interval;
            _repeatedThisPress = true;
            Step(_valueUpPressed ? 1 : -1);
        }
    }

    protected virtual void ValueUpOnDown() => Press(up: true);

    protected virtual void ValueUpOnClick() => Click(1);

    protected virtual void ValueUpOnRelease()
    {
        if (IsAvailable) _valueUpPressed = false;
    }

    protected virtual void ValueDownOnDown() => Press(up: false);

    protected virtual void ValueDonwOnClick() => Click(-1);

    protected virtual void ValueDownOnRelease()
    {
        if (IsAvailable) _valueDownPressed = false;
    }

    private void Press(bool up)
    {
        if (!IsAvailable) return;
        if (!_valueUpPressed && !_valueDownPressed)
        {
            _onDownTimer = 0;
            _tickTimer = 0;
            _repeatedThisPress = false;
        }
        if (up) _valueUpPressed = true;
        else _valueDownPressed = true;
    }

    private void Click(int step)
    {
        if (!IsAvailable || _repeatedThisPress) return;
        Step(step);
    }

    private void Step(int step) => Value = _value + step;

    private float Interval(float holdTime)
    {
        var interval = TickUpdateRate.GetY(holdTime);
        var frame = Time.Game.DeltaTime;
        return interval > 0 && float.IsFinite(interval) ? interval : Math.Max(frame, 1e-3f);
    }

    private void ShowValue()
    {
        if (ValueLabel == null) return;
        var text = _value.ToString(CultureInfo.InvariantCulture);
        try
        {
            ValueLabel.Text = string.Format(CultureInfo.InvariantCulture, FormatString, text);
        }
        catch (FormatException)
        {
            Runtime.Log.Error($"{GetType().Name} on '{Name}': format \"{FormatString}\" is not a valid format; showing the plain value");
            ValueLabel.Text = text;
        }
    }
}
