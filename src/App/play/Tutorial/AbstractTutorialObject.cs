using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Play.Tutorial;

/// <summary>
/// A hint trigger: sits beside an <see cref="ITutorialObject"/>, counts how long the child has left it alone,
/// and shows its hint when the <see cref="TutorialController"/> picks it.
/// </summary>
/// <remarks>
/// Idle time grows by game time while the controller's timer is active and the object is available, and stops
/// once past <see cref="ShowDelayTime"/>; every right action restarts it from 0 on every trigger. While shown,
/// the hint's voice plays 0.1 s after the show and then every <see cref="TutorialVoiceSettings.VoiceRepeatRate"/>
/// seconds of game time. A trigger deactivated while its hint is shown hides that hint. Subclasses that override
/// the hooks call the base.
/// </remarks>
public abstract class AbstractTutorialObject : Component
{
    /// <summary>Seconds from a show to its first voice line.</summary>
    public const float FirstVoiceDelay = 0.1f;

    [Inject]
    protected TutorialController? _tutorialController;

    [Inject]
    protected VoiceManager? _voiceManager;

    protected float _showDelayTime = 7;
    protected TutorialVoiceSettings _voiceSettings = new();
    protected ITutorialObject? _tutorialObject;
    protected float _timer;
    protected string? _previousTutorialVoice;

    private ScheduledCall? _voiceCall;

    /// <summary>Idle seconds before the trigger is ready (strictly more are needed).</summary>
    public float ShowDelayTime
    {
        get => _showDelayTime;
        set => _showDelayTime = value;
    }

    /// <summary>The hint's voice lines; set on the scene object.</summary>
    public TutorialVoiceSettings VoiceSettings
    {
        get => _voiceSettings;
        set => _voiceSettings = value ?? new TutorialVoiceSettings();
    }

    /// <summary>Idle seconds counted so far.</summary>
    public float Timer => _timer;

    /// <summary>True while this trigger's hint is shown.</summary>
    public bool IsShowed { get; protected set; }

    /// <summary>The object is there and available, and its idle time is past <see cref="ShowDelayTime"/>.</summary>
    public virtual bool IsAvailable => IsObjectAvailable && _timer > _showDelayTime;

    /// <summary>The hinted object is there and can be hinted now.</summary>
    protected bool IsObjectAvailable =>
        _tutorialObject != null && _tutorialObject is not Component { IsDestroyed: true } && _tutorialObject.IsAvailable;

    /// <summary>True while the repeated hint voice is scheduled.</summary>
    protected bool IsVoiceRepeating => _voiceCall is { IsCancelled: false };

    protected override void OnCreate()
    {
        _tutorialObject = GetComponent<ITutorialObject>();
        if (_tutorialObject == null) Runtime.Log.Error($"{GetType().Name} on '{Name}' has no {nameof(ITutorialObject)} beside it; it never hints.");
    }

    protected override void OnActivate()
    {
        if (_tutorialController != null)
        {
            _tutorialController.RegisterForTutorial(this);
            _tutorialController.OnRightAction += ResetTimer;
            _tutorialController.OnWrongAction += ResetTimer;
        }
        if (_tutorialObject != null) _tutorialObject.OnTutorAction += OnTutorAction;
    }

    protected override void OnDeactivate()
    {
        if (_tutorialController != null)
        {
            _tutorialController.UnregisterFromTutorial(this);
            _tutorialController.OnRightAction -= ResetTimer;
            _tutorialController.OnWrongAction -= ResetTimer;
            // A hint must not go on pointing at an object that is gone, nor keep every other hint waiting.
            if (IsShowed && _tutorialController.CurrentTutorialObject == this) _tutorialController.HideTutorial();
        }
        if (_tutorialObject != null) _tutorialObject.OnTutorAction -= OnTutorAction;
    }

    protected override void OnUpdate()
    {
        if (_tutorialController is { IsTimerActive: true } && IsObjectAvailable && _timer <= _showDelayTime)
            _timer += Time.Game.DeltaTime;
    }

    /// <summary>Marks the hint shown and starts its repeated voice.</summary>
    public virtual void ShowTutorial()
    {
        IsShowed = true;
        _voiceCall?.Cancel();
        _voiceCall = InvokeRepeating(PlayTutorialVoice, FirstVoiceDelay, _voiceSettings.VoiceRepeatRate);
    }

    /// <summary>Marks the hint hidden and stops its voice repeats.</summary>
    public virtual void HideTutorial()
    {
        IsShowed = false;
        StopVoiceRepeat();
    }

    /// <summary>
    /// Speaks one of the hint's lines at tutorial priority: the only one, or a random one other than the line
    /// spoken last. Nothing without lines.
    /// </summary>
    public virtual void PlayTutorialVoice()
    {
        var voices = _voiceSettings.Voices;
        if (voices.Count == 0) return;
        string key;
        if (voices.Count == 1) key = voices[0];
        else
        {
            var others = voices.Where(v => !string.Equals(v, _previousTutorialVoice, StringComparison.Ordinal)).ToList();
            // Every line may equal the last one (the same key listed twice): then it is said again.
            key = others.Count > 0 ? Runtime.Random.Pick(others) : voices[0];
        }
        _voiceManager?.PlayTutorialVoice(key, "", null);
        _previousTutorialVoice = key;
    }

    protected void StopVoiceRepeat()
    {
        _voiceCall?.Cancel();
        _voiceCall = null;
    }

    private void ResetTimer() => _timer = 0;

    private void OnTutorAction() => _tutorialController?.RightAction();
}
