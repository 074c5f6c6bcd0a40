using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Framework.Sprites;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The ribbon before a just finished house: the map darkens behind it, its tap hint shows at once and no other hint
/// may start; a tap cuts it with confetti and three sounds one after another and tells the map.
/// </summary>
/// <remarks>
/// The ribbon can be cut once per activation: its hit area is off from the cut on, and the map camera's touches are
/// off until the map scene gives them back.
/// </remarks>
public sealed class CycleFinishStripController : AbstractButton, ITutorialObject
{
    public const string CutTrigger = "Action";
    public const string ScissorsSound = "scirrows_complete";
    public const string PartCompleteSound = "part_complete";
    public const string FanfareSound = "fanfare_complete";
    public const float BlacknessAlpha = 0.6f;
    public const float BlacknessTime = 0.5f;

    [Inject(Optional = true)]
    private SceneCameras? _sceneCameras = null;

    [Inject(Optional = true)]
    private TutorialController? _tutorialController = null;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    /// <summary>Raised when the ribbon is cut.</summary>
    public event Action OnStripCutted = delegate { };

    /// <summary>Never raised: the cut is told by <see cref="OnStripCutted"/>.</summary>
    public event Action OnTutorAction
    {
        add { }
        remove { }
    }

    /// <summary>The ribbon's cut animation (trigger <see cref="CutTrigger"/>); set on the template.</summary>
    public Animator? StripCutAnimator { get; set; }

    /// <summary>Confetti of the cut; set on the template.</summary>
    public ParticleEmitter? StripCutParticles { get; set; }

    /// <summary>The backdrop that darkens the map; set on the template.</summary>
    public SpriteRenderer? BackBlackness { get; set; }

    /// <summary>The tap hint on the ribbon; set on the template.</summary>
    public TapTutorialObject? TapTutorial { get; set; }

    bool ITutorialObject.IsAvailable => Collider is { Enabled: true };

    public SceneObject TutorialTarget => SceneObject;

    /// <summary>Switches the hint scheduler off and shows the ribbon's tap hint at once.</summary>
    public void ForceActivateTutorial()
    {
        if (_tutorialController != null) _tutorialController.TutorialEnabled = false;
        TapTutorial?.ShowTutorial();
    }

    /// <summary>Activates the backdrop and darkens the map behind the ribbon.</summary>
    public void ActivateBlackness()
    {
        if (BackBlackness == null) return;
        BackBlackness.SceneObject.SetActive(true);
        BackBlackness.SetAlpha(BlacknessAlpha, BlacknessTime);
    }

    protected override void ButtonAction()
    {
        base.ButtonAction();
        CycleFinishAnimation();
        SetColliderState(false);
        TapTutorial?.HideTutorial();
        if (_tutorialController != null) _tutorialController.TutorialEnabled = true;
        if (_sceneCameras?.MainCamera?.KitCamera is { } kit) kit.Enabled = false;
    }

    /// <summary>Cuts the ribbon: animation, the three sounds in turn, confetti, the map told, the backdrop faded away.</summary>
    public void CycleFinishAnimation()
    {
        StripCutAnimator?.SetTrigger(CutTrigger);
        _soundManager?.PlaySfx(ScissorsSound, "", () =>
            _soundManager?.PlaySfx(PartCompleteSound, "", () => _soundManager?.PlaySfx(FanfareSound)));
        StripCutParticles?.Play();
        OnStripCutted();
        if (BackBlackness is { } blackness)
            blackness.SetAlpha(0, BlacknessTime, () => blackness.SceneObject.SetActive(false));
    }
}
