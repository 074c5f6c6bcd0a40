using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Sounds;
using LittleCity.Framework.Sprites;
using LittleCity.Play.Bubble;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Charging;

/// <summary>
/// A vehicle part offered in the bubble: the child drags it onto its place. A right drop flies it in and
/// offers the next part; a miss sends it back into the bubble with a shake and a correction, and from the
/// second miss of the part on its swipe hint shows.
/// </summary>
/// <remarks>
/// The part cannot be touched until the bubble offers it. Every second right drop of the stage is praised,
/// the praise voices in turn; the construct sounds take turns on every right drop. Main thread only.
/// </remarks>
public class PartsInstallationItem : BubbleDragAndDropItem, ITutorialObject
{
    public const string WrongSound = "wheelbo_construct_wrong";

    public const float PlaceTime = 0.25f;

    [Inject]
    private VoiceManager _voiceManager = null!;

    [Inject]
    private SoundManager _soundManager = null!;

    [Inject(Optional = true)]
    private TutorialController? _tutorialController = null;

    private PartsInstallationMinigame? _minigameController;
    private SceneObject? _tutorialTarget;
    private int _wrongDragsCount;

    public event Action OnTutorAction = delegate { };

    /// <summary>What part this is, as the places on the vehicle know it.</summary>
    public int PartId { get; set; }

    /// <summary>Scaled up to full size when the part is placed, or none.</summary>
    public SceneObject? ScaledItem { get; set; }

    /// <summary>The part's picture; drawn with a rim until placed.</summary>
    public SpriteRenderer? Sprite { get; set; }

    /// <summary>The dashed outline of the part's empty place; hidden once the part is in.</summary>
    public SceneObject? ParentOutline { get; set; }

    /// <summary>The swipe hint from the bubble to the part's place.</summary>
    public SwypeGhostTutorialObject? GhostTutorial { get; set; }

    /// <summary>Where the hint points: the part's place.</summary>
    public SceneObject TutorialTarget
    {
        get => _tutorialTarget ?? SceneObject;
        set => _tutorialTarget = value;
    }

    /// <summary>The stage this part belongs to.</summary>
    public PartsInstallationMinigame? MinigameController => _minigameController;

    /// <summary>Misses of this part so far.</summary>
    public int WrongDragsCount => _wrongDragsCount;

    /// <summary>The part can be hinted: it is offered and not held.</summary>
    public new bool IsAvailable => Collider is { Enabled: true } && !IsPressed && SceneObject.ActiveInHierarchy;

    protected SoundManager SoundManager => _soundManager;

    protected override int _id => PartId;

    /// <summary>Stores the stage the part belongs to.</summary>
    public void Initialize(PartsInstallationMinigame minigame) => _minigameController = minigame;

    protected void RaiseTutorAction() => OnTutorAction();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetColliderState(false);
    }

    protected override void StartDrag()
    {
        base.StartDrag();
        OnTutorAction();
        if (GhostTutorial is { IsShowed: true } && _tutorialController?.CurrentTutorialObject == GhostTutorial)
            _tutorialController.HideTutorial();
    }

    protected override void SoundRightPlace()
    {
        OnTutorAction();
        if (_minigameController is not { } stage) return;
        stage.RightDragsCount++;
        PlayInTurn(stage.GoodSounds, key => _soundManager?.PlaySfx(key));
        if (stage.RightDragsCount < 2) return;
        PlayInTurn(stage.GoodVoices, key => _voiceManager?.PlayRightWrongVoice(key, string.Empty, null));
        stage.RightDragsCount = 0;
    }

    protected override void SoundWrongPlace()
    {
        _soundManager?.PlaySfx(WrongSound);
        if (_minigameController is { } stage)
            PlayInTurn(stage.WrongVoices, key => _voiceManager?.PlayRightWrongVoice(key, string.Empty, null));
    }

    protected override void OnTargetPlace(BubbleDragAndDropTarget target)
    {
        SetColliderState(false);
        OnTutorAction();
        SceneObject.SetParent(target.SceneObject);
        SceneObject.DoLocalMove(Vector3.Zero, PlaceTime).SetLink(this).OnComplete(() => Placed(target));
        ScaledItem?.DoScale(Vector3.One, PlaceTime).SetLink(ScaledItem);
    }

    protected override void GoToOriginPosEnd()
    {
        _wrongDragsCount++;
        if (_wrongDragsCount > 1 && IsAvailable && GhostTutorial != null) _tutorialController?.ShowTutorial(GhostTutorial);
        base.GoToOriginPosEnd();
    }

    // Plays the first key of the turn and moves it to the end.
    private static void PlayInTurn(List<string> keys, Action<string> play)
    {
        if (keys.Count == 0) return;
        var key = keys[0];
        keys.RemoveAt(0);
        keys.Add(key);
        play(key);
    }

    private void Placed(BubbleDragAndDropTarget target)
    {
        if (target.RightPlaceFx is { } fx)
        {
            fx.SceneObject.Position = target.SceneObject.Position - new Vector3(0, 0, 20);
            fx.Play();
        }
        if (Sprite != null && SpriteMaterial.Of(Sprite) is { } material) material.Shader = SpriteShaders.Default;
        ParentOutline?.SetActive(false);
        _minigameController?.ShowNextItem();
    }
}
