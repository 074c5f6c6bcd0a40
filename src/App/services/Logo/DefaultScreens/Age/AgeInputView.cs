using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.Logo.DefaultScreens.Age;

/// <summary>
/// The age typed on the keypad: up to two digits, a leading zero dropped ("0" then "5" gives "5"). A digit that
/// does not fit is refused: the value stays and its slot shakes.
/// </summary>
public sealed class AgeInputView : Component
{
    /// <summary>The most digits an age has.</summary>
    public const int MaxDigits = 2;

    private string _value = "";

    /// <summary>Raised after the value changed (or was set again).</summary>
    public event Action OnValueChanged = delegate { };

    /// <summary>Shows the value.</summary>
    public Label? ValueLabel { get; set; }

    /// <summary>What shakes when a digit is refused; none for the label's own object.</summary>
    public SceneObject? RefuseShaker { get; set; }

    /// <summary>How many digits were refused; the slot shook each time.</summary>
    public int RefusedCount { get; private set; }

    /// <summary>The typed text.</summary>
    public string Text => _value;

    public bool IsEmpty => string.IsNullOrEmpty(_value);

    /// <summary>The typed age; 0 when nothing was typed.</summary>
    public int Value => int.TryParse(_value, NumberStyles.None, CultureInfo.InvariantCulture, out var age) ? age : 0;

    /// <summary>Appends digit <paramref name="number"/> (0 to 9) when there is room for it.</summary>
    public void PickNumber(int number)
    {
        if (number is < 0 or > 9 || _value.Length >= MaxDigits)
        {
            Refuse();
            return;
        }
        var value = _value + (char)('0' + number);
        if (value.Length == MaxDigits && value[0] == '0') value = value[1..];
        SetValue(value);
    }

    public void SetValue(string value)
    {
        _value = value ?? "";
        if (ValueLabel != null) ValueLabel.Text = _value;
        SafeEvents.Raise(this, OnValueChanged, nameof(OnValueChanged));
    }

    public void Reset() => SetValue("");

    /// <summary>The visible "no": the slot gives a short shake.</summary>
    public void Refuse()
    {
        RefusedCount++;
        var shaker = RefuseShaker ?? ValueLabel?.SceneObject;
        if (shaker == null || !shaker.IsLive || !shaker.ActiveInHierarchy) return;
        shaker.DoKill(true);
        shaker.DoPunchPosition(new Vector3(0.18f, 0, 0), 0.35f, 8);
    }
}
