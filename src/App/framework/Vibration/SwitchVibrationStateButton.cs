using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;
using LittleCity.Framework.Saves;

namespace LittleCity.Framework.Vibration;

/// <summary>
/// The on/off button of the saved vibration switch (<see cref="VibrationSettings"/>): a click flips it, which
/// rewrites the save file; the objects of <see cref="ActivatedSprite"/> are shown while vibration is on and those
/// of <see cref="DeactivatedSprite"/> while it is off.
/// </summary>
/// <remarks>
/// The look is set on the first frame and again whenever the switch changes, by this button or any other, while
/// the button is enabled.
/// </remarks>
public class SwitchVibrationStateButton : AbstractButton
{
    [Inject]
    private ISavesService? _savesService = null;

    private VibrationSettings? _subscribed;

    /// <summary>Objects shown while vibration is on.</summary>
    public List<SceneObject> ActivatedSprite { get; } = new();

    /// <summary>Objects shown while vibration is off.</summary>
    public List<SceneObject> DeactivatedSprite { get; } = new();

    private VibrationSettings? Settings => _savesService?.UserSettings.VibrationSettings;

    /// <summary>Shows the look of the saved switch.</summary>
    public void Refresh()
    {
        if (Settings is not { } settings) return;
        var state = settings.VibrationEnabled;
        foreach (var obj in ActivatedSprite) obj.SetActive(state);
        foreach (var obj in DeactivatedSprite) obj.SetActive(!state);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _subscribed = Settings;
        if (_subscribed != null) _subscribed.OnVibrationStateChanged += Refresh;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (_subscribed != null) _subscribed.OnVibrationStateChanged -= Refresh;
        _subscribed = null;
    }

    protected override void OnStart() => Refresh();

    protected override void ButtonAction()
    {
        if (Settings is { } settings) settings.SetVibrationState(!settings.VibrationEnabled);
    }
}
