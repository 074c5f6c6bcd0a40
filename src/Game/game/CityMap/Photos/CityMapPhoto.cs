using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Input;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.CityMap;

/// <summary>
/// A photo card of a finished house at the bottom of the map: it slides in and out, and a tap flies it to the
/// middle of the screen, where it grows, stays a moment and flies back.
/// </summary>
/// <remarks>
/// The card rests at local position 0 under a holder that gives it its tilt; hidden, it waits below the screen. While
/// it flies to the screen the touch input is blocked until it has grown; pulling it back (hiding) or disabling it
/// releases the block at once. Never hinted. Main thread only.
/// </remarks>
public sealed class CityMapPhoto : AbstractButton, ITutorialObject
{
    public const string FlipSoundKey = "paper_flip";
    public const string OutSoundKey = "paper_out";

    /// <summary>World point the card flies to, and its scale there.</summary>
    public static readonly Vector2 ScreenPoint = new(0, 0.82f);
    public const float ScreenScale = 2.32f;

    /// <summary>Local position of a hidden card, below the screen.</summary>
    public static readonly Vector2 HiddenPoint = new(0, -20);

    public const float SlideTime = 0.25f;
    public const float PullBackTime = 0.5f;

    /// <summary>Length of the whole fly-to-screen show.</summary>
    public const float ShowLength = 2.65f;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    [Inject(Optional = true)]
    private InputBlockManager? _inputBlock = null;

    private Sequence? _showSequence;
    private Tween? _slide;

    /// <summary>Raised when the card starts flying to the screen.</summary>
    public event Action OnTutorAction = delegate { };

    /// <summary>The house in the photo.</summary>
    public Buildings Building { get; set; }

    /// <summary>True while the card flies to the screen and back.</summary>
    public bool IsOnScreen => _showSequence != null;

    bool ITutorialObject.IsAvailable => false;

    public SceneObject TutorialTarget => SceneObject;

    /// <summary>Flies the card to the middle of the screen and back.</summary>
    public void MoveToScreen()
    {
        OnTutorAction();
        _inputBlock?.SetInputState(this, false);
        _showSequence?.Kill();
        var card = SceneObject;
        var z = card.Position.Z;
        var sequence = Tweens.Sequence();
        sequence.InsertCallback(0, () => SetColliderState(false));
        sequence.Insert(0.15f, card.DoMove(new Vector3(ScreenPoint, z), 0.5f));
        sequence.Insert(0.15f, card.DoScale(ScreenScale, 0.5f).OnComplete(() => _inputBlock?.SetInputState(this, true)));
        sequence.Insert(0.15f, card.DoRotate(0, 0.5f));
        sequence.InsertCallback(2.0f, () => _soundManager?.PlaySfx(OutSoundKey));
        sequence.Insert(2.0f, card.DoScale(1, 0.5f));
        sequence.Insert(2.0f, card.DoLocalRotate(0, 0.5f));
        sequence.Insert(2.15f, card.DoLocalMove(new Vector3(0, 0, card.LocalPosition.Z), 0.5f));
        sequence.InsertCallback(ShowLength, () =>
        {
            SetColliderState(true);
            _showSequence = null;
        });
        _showSequence = sequence.SetLink(this);
    }

    /// <summary>Slides the card into its resting place; then <paramref name="callback"/> and the collider on.</summary>
    public void Show(Action? callback)
    {
        var card = SceneObject;
        _slide?.Kill();
        _slide = card.DoLocalMove(new Vector3(0, 0, card.LocalPosition.Z), SlideTime).SetLink(this).OnComplete(() =>
        {
            callback?.Invoke();
            SetColliderState(true);
        });
    }

    /// <summary>Pulls the card off the screen, ending a fly-to-screen show at once; then <paramref name="callback"/>.</summary>
    public void Hide(Action? callback)
    {
        SetColliderState(false);
        var card = SceneObject;
        if (_showSequence != null)
        {
            _showSequence.Kill();
            _showSequence = null;
            _inputBlock?.SetInputState(this, true);
            card.DoScale(1, PullBackTime).SetLink(this);
            card.DoLocalRotate(0, PullBackTime).SetLink(this);
        }
        _slide?.Kill();
        _slide = card.DoLocalMove(new Vector3(HiddenPoint, card.LocalPosition.Z), SlideTime).SetLink(this).OnComplete(() => callback?.Invoke());
    }

    /// <summary>A tap flies the card without the usual click: the paper sound is its own.</summary>
    protected override void Action() => ButtonAction();

    protected override void ButtonAction()
    {
        _soundManager?.PlaySfx(FlipSoundKey);
        MoveToScreen();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        _inputBlock?.SetInputState(this, true);
    }
}
