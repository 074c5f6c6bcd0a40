using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sounds;

/// <summary>
/// An on/off button for one or more sound groups: a click flips every group of <see cref="Groups"/> in list order,
/// and the look follows the first group (the objects of <see cref="ActivatedSprite"/> while it is on, those of
/// <see cref="DeactivatedSprite"/> while it is off).
/// </summary>
/// <remarks>
/// The groups and the objects are set on the template. Each group is flipped on its own, so two groups that were
/// in different states stay different. With no group a click only plays the button's click sound. The switches
/// live in the preferences (<see cref="SoundSavedSettings"/>), so the look is right again after a restart.
/// </remarks>
public class SwitchSoundGroupButton : AbstractButton
{
    [Inject]
    private SoundManager? _soundManager = null;

    /// <summary>The groups a click flips; empty by default.</summary>
    public List<SoundGroup> Groups { get; } = new();

    /// <summary>Objects shown while the first group is on.</summary>
    public List<SceneObject> ActivatedSprite { get; } = new();

    /// <summary>Objects shown while the first group is off.</summary>
    public List<SceneObject> DeactivatedSprite { get; } = new();

    /// <summary>Shows the look of the first group's state; nothing without a group or a sound manager.</summary>
    public void Refresh()
    {
        if (Groups.Count == 0 || _soundManager == null) return;
        var state = _soundManager.GetSoundGroupState(Groups[0]);
        foreach (var obj in ActivatedSprite) obj.SetActive(state);
        foreach (var obj in DeactivatedSprite) obj.SetActive(!state);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Refresh();
    }

    protected override void ButtonAction()
    {
        if (_soundManager == null) return;
        foreach (var group in Groups) _soundManager.SwitchSoundGroupState(group);
        Refresh();
    }
}
