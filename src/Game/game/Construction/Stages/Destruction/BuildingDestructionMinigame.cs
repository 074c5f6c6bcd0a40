using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Construction.Stages.Destruction;

/// <summary>
/// The first building stage: the wrecking ball swings down on the crane's cable, and four taps or swipes on it
/// crush the old house to a ruin; the house's vehicle cheers every second blow, and the ball flies away.
/// </summary>
/// <remarks>
/// <para>A blow makes the ball unavailable for <see cref="BlowCooldown"/> seconds, so blows never overlap. The
/// ruin shows from the first blow on. From the fourth blow the stage winds down: the crane's loop stops, the ball
/// rises <see cref="FinalBallRise"/> s later and the stage wins <see cref="FinalWin"/> s after the blow. A blow
/// taken meanwhile still plays, and the stage wins once.</para>
/// <para>All delays run on real time. <see cref="Init"/> only prepares the look (the ball out of view, the old
/// house standing), as the city map may send it. Main thread only.</para>
/// </remarks>
public sealed class BuildingDestructionMinigame : AbstractMinigameController, IBusyMinigame
{
    public const string StartVoice = "v_ConstructionBuilding.Destroy.Start";
    public const string CraneSound = "build_crane_1";
    public const string CraneLoopSound = "build_crane_2";
    public const string CraneEndSound = "build_crane_end";
    public const string DestructionSound = "build_destruction";

    public const string CrushTrigger = "Crush";
    public const string HouseCrushTrigger = "House_Crush";

    /// <summary>How far above its rest the ball waits out of view.</summary>
    public const float BallRise = 15;

    /// <summary>The voice's lead before the ball arrives.</summary>
    public const float BallArrivalLead = 0.65f;

    public const float CraneLoopDelay = 0.5f;
    public const float ImpactDelay = 1.1f;
    public const float HouseCrushDelay = 1.3f;
    public const float BlowCooldown = 3.2f;
    public const float CheerDownDelay = 1f;
    public const float FinalDamageDelay = 1f;
    public const float FinalBallRise = 3f;
    public const float FinalWin = 4f;

    /// <summary>Blows before the one that brings the house down.</summary>
    public const int BlowsBeforeLast = 3;

    [Inject(Optional = true)]
    private PopupManager? _popupManager = null;

    [Inject(Optional = true)]
    private TutorialController? _tutorialController = null;

    private float _targetBallPosY;
    private int _kicksCount;
    private int _rightTapsCount;
    private bool _ballOnTargetPos = true;
    private bool _winScheduled;

    public override Minigames ControllerId => Minigames.destruction;

    /// <summary>The swipe button on the ball.</summary>
    public GameActionButton? DestroyButton { get; set; }

    public ParticleEmitter? DestructionParticles { get; set; }

    public ParticleEmitter? FinalDamageParticles { get; set; }

    /// <summary>The wrecking ball; it carries the ball's tap hint.</summary>
    public SceneObject? Ball { get; set; }

    public Animator? BallAnimator { get; set; }

    public Animator? WheelbyAnimator { get; set; }

    public Animator? HouseDestructionAnimator { get; set; }

    /// <summary>The ruin, shown from the first blow.</summary>
    public SceneObject? DestroyedHouse { get; set; }

    /// <summary>The house's wrong-tap area.</summary>
    public HitArea? HouseWrongTap { get; set; }

    public SpriteRenderer? Shadow { get; set; }

    /// <summary>True only while a blow is being handled.</summary>
    public bool IsItemBusy { get; private set; }

    /// <summary>Blows so far.</summary>
    public int KicksCount => _kicksCount;

    private Play.Tutorial.Tap.TapTutorialObject? BallHint => (DestroyButton as TapToBall)?.TapTutorialObject;

    /// <summary>Moves the ball down to its rest (<paramref name="state"/> true) or up out of view over <paramref name="time"/> seconds.</summary>
    public void ShowBall(bool state, float time)
    {
        if (_ballOnTargetPos == state || Ball == null) return;
        _ballOnTargetPos = state;
        var target = state ? _targetBallPosY : _targetBallPosY + BallRise;
        Ball.DoKill();
        if (time <= 0)
        {
            Ball.Position = Ball.Position with { Y = target };
            if (state) BallArrived();
            return;
        }
        var move = Ball.DoMoveY(target, time).SetLink(this);
        if (state) move.OnComplete(BallArrived);
    }

    /// <summary>Plays both dust effects (for the animations).</summary>
    public void ShowParticles()
    {
        DestructionParticles?.Play();
        FinalDamageParticles?.Play();
    }

    protected override void Init()
    {
        base.Init();
        foreach (var child in SceneObject.Children) child.SetActive(true);
        if (Ball != null) _targetBallPosY = Ball.Position.Y;
        DestroyButton?.Init(this);
        DestroyButton?.SetActive(false);
        WheelbyAnimator?.SceneObject.SetActive(false);
        ShowBall(false, 0.01f);
        SceneObject.SetActive(true);
        DestroyedHouse?.SetActive(false);
        HouseDestructionAnimator?.Play(HouseCrushLook.WholeState);
        if (HouseWrongTap != null) HouseWrongTap.Enabled = false;
    }

    protected override void Gameplay()
    {
        if (HouseWrongTap != null) HouseWrongTap.Enabled = true;
        base.Gameplay();
        WheelbyAnimator?.SceneObject.SetActive(true);
        After(0.1f, () => ShowBall(true, (SoundManager?.GetClipLength(StartVoice) ?? 0) - BallArrivalLead));
        PlaySceneVoice(StartVoice);
    }

    /// <summary>A tap or swipe on the ball: one blow.</summary>
    public override void ButtonAction()
    {
        IsItemBusy = true;
        DestroyButton?.SetActive(false);
        if (HouseWrongTap != null) HouseWrongTap.Enabled = false;
        HideBallHint();
        SoundManager?.PlaySfx(CraneSound);

        After(CraneLoopDelay, () =>
        {
            if (SoundManager is { } sounds && !sounds.IsPlayed(CraneLoopSound)) sounds.PlaySfx(CraneLoopSound, isLoop: true);
            if (++_rightTapsCount < 2) return;
            _rightTapsCount = 0;
            WheelbyAnimator?.SetTrigger(SiteWheelbyFactory.UpTrigger);
            After(CheerDownDelay, () => WheelbyAnimator?.SetTrigger(SiteWheelbyFactory.DownTrigger));
        });

        BallAnimator?.SetTrigger(CrushTrigger);
        if (DestructionParticles != null)
            After(ImpactDelay, () =>
            {
                DestructionParticles.Play();
                SoundManager?.PlaySfx(DestructionSound);
            });
        After(HouseCrushDelay, () =>
        {
            HouseDestructionAnimator?.SetTrigger(HouseCrushTrigger);
            DestroyedHouse?.SetActive(true);
        });
        After(BlowCooldown, () =>
        {
            DestroyButton?.SetActive(true);
            if (HouseWrongTap != null) HouseWrongTap.Enabled = true;
        });

        if (_kicksCount >= BlowsBeforeLast) LastBlow();

        IsItemBusy = false;
        _kicksCount++;
        PlayRightActionVoice();
    }

    /// <summary>The finished look: the site cleared of the house, with nothing of the crane in view.</summary>
    public override void Complete()
    {
        base.Complete();
        foreach (var child in SceneObject.Children) child.SetActive(false);
    }

    protected override void Win()
    {
        HideBallHint();
        base.Win();
        After(1f, () => SceneObject.SetActive(false));
    }

    private void LastBlow()
    {
        Shadow?.FadeTo(0, 0.5f);
        SoundManager?.StopSound(SoundKeyType.key, CraneLoopSound, 0);
        SoundManager?.PlaySfx(CraneEndSound);
        After(FinalDamageDelay, () =>
        {
            FinalDamageParticles?.Play();
            SoundManager?.StopSound(SoundKeyType.key, CraneLoopSound, 0);
        });
        if (_winScheduled) return;
        _winScheduled = true;
        After(FinalBallRise, () =>
        {
            if (WinFX is { IsPlaying: false } fx) fx.Play();
            ShowBall(false, 1);
            SoundManager?.StopSound(SoundKeyType.key, CraneLoopSound, 0);
        });
        After(FinalWin, () =>
        {
            SoundManager?.StopSound(SoundKeyType.key, CraneLoopSound, 0);
            ChangeGameState(GameState.Win);
        });
    }

    private void BallArrived()
    {
        DestroyButton?.SetActive(true);
        if (BallHint is { IsShowed: false } hint && _popupManager is not { IsAnyPopupsOpened: true })
            HintDisplay.Show(_tutorialController, hint);
    }

    private void HideBallHint()
    {
        if (BallHint is { } hint) HintDisplay.Hide(_tutorialController, hint);
    }
}
