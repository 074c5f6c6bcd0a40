using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Saves;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.StageChoice;

/// <summary>
/// A stage of the stage menu: a tap records the stage in the session and loads its scene. Stages after the next one
/// are locked; a finished house unlocks all and lets the buttons pulse one after another.
/// </summary>
/// <remarks>A tap at the end of a swipe (the button moved more than <see cref="TapSlop"/> since the press) loads nothing.</remarks>
public sealed class ChooseBuildingStageButton : LevelChangerButton, ITutorialObject
{
    public const float TapSlop = 0.5f;
    public const float FirstPulseDelay = 7;
    public const float PulseRepeatDelay = 10;

    [Inject]
    private SavesService _savesService = null!;

    [Inject]
    private SessionService _sessionService = null!;

    private Vector3 _pressPos;

    public event Action OnTutorAction
    {
        add { }
        remove { }
    }

    /// <summary>The pager the button's page belongs to.</summary>
    public CustomScroll? Scroll { get; set; }

    /// <summary>The button's stage.</summary>
    public Minigames Minigame { get; set; }

    /// <summary>The lock mark; may be absent.</summary>
    public SceneObject? LockedObj { get; set; }

    /// <summary>The pulse of the finished house's hint; may be absent.</summary>
    public PulseObject? PulseObject { get; set; }

    private Minigames Saved => StageProgress.Saved(_savesService, _sessionService);

    /// <summary>No stage is locked once the house is finished; else every stage after the next one is.</summary>
    public bool IsLocked => Saved != Minigames.washing && StageProgress.Next(_savesService, _sessionService) < Minigame;

    bool ITutorialObject.IsAvailable =>
        StageProgress.Next(_savesService, _sessionService) == Minigame && Math.Abs(SceneObject.Position.X) < 10;

    public SceneObject TutorialTarget => SceneObject;

    protected override void OnStart()
    {
        LockedObj?.SetActive(IsLocked);
        if (StageProgress.Next(_savesService, _sessionService) == Minigame) Scroll?.ShowPageOf(this);
        if (Saved == Minigames.washing) Invoke(PulseHint, FirstPulseDelay);
    }

    protected override void Presed()
    {
        if (IsLocked) return;
        _pressPos = SceneObject.Position;
        base.Presed();
    }

    protected override void Action()
    {
        if (IsLocked || Vector3.Distance(_pressPos, SceneObject.Position) > TapSlop) return;
        base.Action();
    }

    protected override void LoadLevel()
    {
        _sessionService.SessionData.SelectedMinigame = Minigame;
        base.LoadLevel();
    }

    // The later the stage, the later its pulse starts and the longer it lasts; the hint comes back 10 s after each stop.
    private void PulseHint()
    {
        var stage = (int)Minigame;
        PulseObject?.PulseStart(0.1f * stage);
        Invoke(StopPulseHint, 0.2f * stage + 2);
    }

    private void StopPulseHint()
    {
        PulseObject?.PulseStop();
        Invoke(PulseHint, PulseRepeatDelay);
    }
}
