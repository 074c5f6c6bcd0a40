using LittleCity.Engine.Rendering;
using LittleCity.Framework.Buttons;

namespace LittleCity.Game.Popups;

/// <summary>
/// The next button of a progress icon: a press plays its effect and, once the effect has run, hands the load of
/// its scene to the icon, which may first ask for an interstitial.
/// </summary>
/// <remarks>A second press while the effect runs is ignored, so one press makes one ad request and one load.</remarks>
public class ProgressIconButton : LevelChangerButton
{
    private PopupProgressIcon? _progressIcon;

    /// <summary>The effect played on a press; its <see cref="ParticleEmitter.Duration"/> is the wait before the icon acts.</summary>
    public ParticleEmitter? ActionFX { get; init; }

    /// <summary>The icon this button belongs to; the icon links itself on its first frame.</summary>
    public PopupProgressIcon? ProgressIcon => _progressIcon;

    public void Initialize(PopupProgressIcon progressIcon) => _progressIcon = progressIcon;

    protected override void ButtonAction()
    {
        if (IsInvoking(Translate)) return;
        ActionFX?.Play();
        Invoke(Translate, ActionFX?.Duration ?? 0);
    }

    private void Translate()
    {
        if (_progressIcon != null)
        {
            _progressIcon.ButtonAction(LoadLevel);
            return;
        }
        Runtime.Log.Warning($"{nameof(ProgressIconButton)} on '{Name}' has no progress icon; it loads {LevelId} without one.");
        LoadLevel();
    }
}
