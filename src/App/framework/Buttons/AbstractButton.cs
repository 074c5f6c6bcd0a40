using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Sounds;
using LittleCity.Framework.Touch;

namespace LittleCity.Framework.Buttons;

/// <summary>
/// Base of every button: a press calls <see cref="ButtonPressed"/>; a click plays its <see cref="ClickSound"/>
/// ("ui_click" unless the button names another) and then calls <see cref="ButtonAction"/>.
/// </summary>
/// <remarks>
/// Everything runs only while the button is available (<see cref="AbstractToucheObject.SetAvailability"/>): an
/// unavailable button ignores taps, sound included. The click sound needs <see cref="TouchSound"/> on and a
/// <see cref="SoundManager"/> bound; without one the action still runs.
/// </remarks>
public abstract class AbstractButton : AbstractToucheObject
{
    /// <summary>The effect every button plays on a click.</summary>
    public const string ClickSoundKey = "ui_click";

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    private bool _touchSound = true;

    /// <summary>The effect a click plays.</summary>
    public string ClickSound { get; set; } = ClickSoundKey;

    /// <summary>Whether a click plays <see cref="ClickSound"/>; on by default.</summary>
    public bool TouchSound
    {
        get => _touchSound;
        set => _touchSound = value;
    }

    /// <summary>Runs <see cref="ButtonAction"/> directly: no sound and no availability test.</summary>
    public void SimulateClick() => ButtonAction();

    protected override void Presed() => ButtonPressed();

    protected override void Action()
    {
        if (_touchSound && _soundManager is { IsDestroyed: false } sounds)
            sounds.PlaySfx(ClickSound, "", null, false, false);
        ButtonAction();
    }

    protected override void Released()
    {
    }

    /// <summary>A press began; override for press feedback.</summary>
    protected virtual void ButtonPressed()
    {
    }

    /// <summary>The button was clicked; override with what the button does.</summary>
    protected virtual void ButtonAction()
    {
    }
}
