using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;

namespace LittleCity.Game.Construction.Stages.Carcass;

/// <summary>
/// The third building stage: the pile of materials puffs into a pale outline of the frame, and the frame's parts
/// are built one after another by connecting their dots in front of a darkened backdrop; then the vehicle
/// transforms and rides off.
/// </summary>
/// <remarks>
/// <para>The parts play strictly in list order. The first starts <see cref="FirstPuffDelay"/> s after play
/// starts (the puff) and <see cref="FirstPartDelay"/> s after the puff, and its hint is offered at once; later
/// ones start one second after the part before is won, with no puff and no voice. After the last part the
/// vehicle transforms; the win effect plays <see cref="WinFxDelay"/> s later and the stage wins
/// <see cref="WinDelay"/> s after that, in the construction scene only.</para>
/// <para>All delays run on real time. <see cref="Init"/> only prepares the look, as the city map may send it.
/// Main thread only.</para>
/// </remarks>
public sealed class CarcassBuildingMinigame : AbstractMinigameController
{
    public const string StartVoice = "v_ConstructionBuilding.Carcass.Start";
    public const string PoofSound = "build_poof";
    public const string TransformTrigger = SiteWheelbyFactory.TransformTrigger;

    public const float FirstPuffDelay = 3f;
    public const float FirstPartDelay = 1.5f;
    public const float BacknessAlpha = 0.5f;
    public const float FadeTime = 0.5f;
    public const float NextPartDelay = 0.5f;
    public const float WinFxDelay = 3f;
    public const float WinDelay = 3f;
    public const float RideDelay = 4f;
    public const float RideToX = 23f;
    public const float RideSpeed = 3f;

    [Inject(Optional = true)]
    private LevelChanger? _levelChanger = null;

    private int _completedCounter;

    public override Minigames ControllerId => Minigames.carcass;

    public List<ParticleEmitter> FirstElementCompletePuff { get; } = new();

    public SpriteRenderer? BuildingMaterials { get; set; }

    /// <summary>The pale outline of the frame.</summary>
    public SpriteRenderer? CarcassGhost { get; set; }

    public SceneObject? PointsConnectingParent { get; set; }

    /// <summary>The frame's parts in play order.</summary>
    public List<PointsConnectingMinigame> PointsConnectingMinigames { get; } = new();

    public SpriteRenderer? BackBlackness { get; set; }

    public Animator? WheelbyAnimator { get; set; }

    public SpriteRenderer? Shadow { get; set; }

    /// <summary>Parts finished so far.</summary>
    public int CompletedCounter => _completedCounter;

    /// <summary>The pile turns into the outline of the frame, with a puff.</summary>
    public void MaterialsToCarcass()
    {
        CarcassGhost?.SceneObject.SetActive(true);
        foreach (var puff in FirstElementCompletePuff) puff.Play();
        SoundManager?.PlaySfx(PoofSound);
        Shadow?.FadeTo(0.25f, FadeTime);
        CarcassGhost?.FadeTo(0.5f, FadeTime);
        var materials = BuildingMaterials;
        materials?.FadeTo(0, FadeTime)?.OnComplete(() => materials.SceneObject.SetActive(false));
    }

    /// <summary>Follows a part: once it is won, the next one starts.</summary>
    public void PointsConnectingStateChange(GameState state)
    {
        if (state != GameState.Win || _completedCounter >= PointsConnectingMinigames.Count) return;
        PointsConnectingMinigames[_completedCounter].OnGameStateChange -= PointsConnectingStateChange;
        _completedCounter++;
        var backdrop = BackBlackness;
        backdrop?.FadeTo(0, FadeTime)?.OnComplete(() =>
        {
            backdrop.SceneObject.SetActive(false);
            After(NextPartDelay, Gameplay);
        });
        if (backdrop == null) After(FadeTime + NextPartDelay, Gameplay);
    }

    protected override void Init()
    {
        base.Init();
        if (BuildingMaterials != null)
        {
            BuildingMaterials.SceneObject.SetActive(true);
            BuildingMaterials.FadeTo(1, 0);
        }
        if (CarcassGhost != null)
        {
            CarcassGhost.FadeTo(0, 0);
            CarcassGhost.SceneObject.SetActive(false);
        }
        WheelbyAnimator?.SceneObject.SetActive(false);
        PointsConnectingParent?.SetActive(true);
        foreach (var part in PointsConnectingMinigames) part.SceneObject.SetActive(false);
        if (BackBlackness != null)
        {
            BackBlackness.FadeTo(0, 0);
            BackBlackness.SceneObject.SetActive(false);
        }
    }

    protected override void Gameplay()
    {
        WheelbyAnimator?.SceneObject.SetActive(true);
        if (_completedCounter == 0) PlaySceneVoice(StartVoice);
        if (_completedCounter < PointsConnectingMinigames.Count)
        {
            var first = _completedCounter == 0;
            After(first ? FirstPuffDelay : 0, () =>
            {
                if (first) MaterialsToCarcass();
                After(first ? FirstPartDelay : 0, StartPart);
            });
        }
        else
        {
            Finish();
        }
        base.Gameplay();
    }

    /// <summary>The finished look: the frame built, nothing else of the stage in view (the vehicle has ridden off).</summary>
    public override void Complete()
    {
        BuildingMaterials?.SceneObject.SetActive(false);
        BackBlackness?.SceneObject.SetActive(false);
        CarcassGhost?.SceneObject.SetActive(false);
        WheelbyAnimator?.SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        foreach (var part in PointsConnectingMinigames)
        {
            part.SceneObject.SetActive(true);
            part.Complete();
        }
        base.Complete();
    }

    private void StartPart()
    {
        var part = PointsConnectingMinigames[_completedCounter];
        part.ShowTutorialForced = _completedCounter == 0;
        part.ChangeGameState(GameState.Init);
        if (BackBlackness != null) part.BlacknessZPos = BackBlackness.SceneObject.Position.Z;
        part.OnGameStateChange += PointsConnectingStateChange;
        part.ChangeGameState(GameState.Gameplay);
        if (BackBlackness == null) return;
        BackBlackness.SceneObject.SetActive(true);
        BackBlackness.FadeTo(BacknessAlpha, FadeTime);
    }

    private void Finish()
    {
        WheelbyAnimator?.SetTrigger(TransformTrigger);
        After(WinFxDelay, () =>
        {
            WinFX?.Play();
            After(WinDelay, () =>
            {
                if (_levelChanger == null || _levelChanger.CurrentLevel == LevelId._040_ConstructionBuilding) ChangeGameState(GameState.Win);
            });
        });
        After(RideDelay, () =>
        {
            if (WheelbyAnimator?.SceneObject is not { } wheelby) return;
            var distance = MathF.Abs(RideToX - wheelby.Position.X);
            wheelby.DoMoveX(RideToX, distance / RideSpeed).SetEase(Ease.Linear).SetLink(this);
        });
    }
}
