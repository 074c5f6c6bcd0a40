using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Widgets;

/// <summary>
/// A bar showing a value from 0 to 1: <see cref="Value"/> is the target, <see cref="VisualValue"/> what is drawn,
/// moving towards the target at the constant speed of one whole range per <see cref="MoveTime"/> seconds.
/// </summary>
/// <remarks>
/// The move is a linear tween on game time, so the shown value at a moment does not depend on how the frames
/// fell; a new target continues from where the bar stands. The optional caption changes only when a text is
/// given. <see cref="OnValueChanged"/> is raised on every set, after the target changed.
/// </remarks>
public abstract class AbstractProgressBar : Component
{
    private Tween? _valueTween;

    /// <summary>Raised every time a target is set.</summary>
    public event Action OnValueChanged = delegate { };

    /// <summary>The optional caption; set on the template.</summary>
    public Label? ProgressBarLabel { get; set; }

    /// <summary>Seconds the shown value needs to cross the whole range; 0 or less shows every value at once.</summary>
    public float MoveTime { get; set; }

    /// <summary>The value drawn now; may lie outside 0..1 after <see cref="SetValueInstant"/>.</summary>
    public float VisualValue { get; private set; }

    /// <summary>The target value, 0 to 1.</summary>
    public float Value { get; private set; }

    /// <summary>True while the shown value moves.</summary>
    public bool IsMoving => _valueTween is { IsActive: true };

    /// <summary>Moves the shown value to <paramref name="value"/> (limited to 0..1) at the bar's speed; a <paramref name="text"/> goes into the caption.</summary>
    public void SetValue(float value, string? text = null)
    {
        if (MoveTime <= 0)
        {
            SetValueInstant(value, text);
            return;
        }
        StopTween();
        SetTarget(value, text);
        var duration = Math.Abs(Value - VisualValue) * MoveTime;
        var tween = Tweens
            .To(() => VisualValue, Show, Value, duration)
            .SetEase(Ease.Linear)
            .SetLink(this);
        tween.OnComplete(() =>
        {
            if (ReferenceEquals(_valueTween, tween)) _valueTween = null;
        });
        _valueTween = tween;
    }

    /// <summary>Shows <paramref name="value"/> at once (as given, not limited) and makes it the target (limited to 0..1).</summary>
    public void SetValueInstant(float value, string? text = null)
    {
        StopTween();
        VisualValue = value;
        SetTarget(value, text);
        Refresh();
    }

    /// <summary>Puts <paramref name="text"/> into the caption, when the bar has one.</summary>
    public void SetText(string text)
    {
        if (ProgressBarLabel != null) ProgressBarLabel.Text = text;
    }

    /// <summary>Stops the shown value where it is.</summary>
    public void StopTween()
    {
        _valueTween?.Kill();
        _valueTween = null;
    }

    /// <summary>Draws <see cref="VisualValue"/>.</summary>
    protected abstract void Refresh();

    private void Show(float value)
    {
        VisualValue = value;
        Refresh();
    }

    private void SetTarget(float value, string? text)
    {
        if (text != null) SetText(text);
        Value = Math.Clamp(value, 0, 1);
        OnValueChanged();
    }
}
