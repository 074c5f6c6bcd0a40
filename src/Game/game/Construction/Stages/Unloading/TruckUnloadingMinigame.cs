using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Stages;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Construction.Stages.Unloading;

/// <summary>
/// A stage in which the truck brings pieces and the child drags (or taps) each one from the bed onto the house,
/// where it becomes its part of the house; when the bed is empty the truck drives away and the stage is won.
/// </summary>
/// <remarks>
/// Pieces and the parts they become are paired by list position at the moment of the drop; a placed piece leaves
/// both lists, so the rest keep their pairs. <see cref="IsItemBusy"/> keeps the wrong-tap hints quiet while a
/// piece flies. The delays run on real time. Main thread only.
/// </remarks>
public abstract partial class TruckUnloadingMinigame : AbstractMinigameController, IBusyMinigame
{
    /// <summary>Real seconds from Init to the first set-up of the pieces, and from it to the second.</summary>
    public const float FirstSetupDelay = 0.1f;

    public const float SecondSetupDelay = 1f;

    public const float TruckDriveTime = 1f;

    /// <summary>Seconds a dropped piece flies to its place on the house.</summary>
    public const float FlyTime = 0.5f;

    /// <summary>Real seconds after a drop until the next piece may be hinted, or after the last until the truck leaves.</summary>
    public const float BusyTime = 1f;

    /// <summary>Real seconds from the truck leaving to the win.</summary>
    public const float WinDelay = 1f;

    /// <summary>The parts as they look on the house, hidden until placed; paired with <see cref="Pieces"/>.</summary>
    public List<SceneObject> CoverElementsOnHouse { get; } = new();

    /// <summary>The draggable pieces on the truck.</summary>
    public List<GameActionDragButton> Pieces { get; } = new();

    public Truck.Truck? Bulvo { get; set; }

    /// <summary>The house's drop target.</summary>
    public GameActionDragTarget? HouseDragTarget { get; set; }

    /// <summary>The stage's touch area (the wrong-tap area); off while a piece is handed over.</summary>
    public BoxHitArea? InputArea { get; set; }

    public bool IsItemBusy { get; private set; }

    private bool _allPiecesOpen;

    /// <summary>Whether the set-up after Init leaves only the first piece taking touches (the others wait for the truck).</summary>
    protected abstract bool OnlyFirstPieceAtSetup { get; }

    /// <summary>Played (or nothing) when a piece lands in its place.</summary>
    protected abstract string? LandingSound { get; }

    protected override void Init()
    {
        if (Bulvo != null)
        {
            _ = Bulvo.TargetX;
            Bulvo.SceneObject.SetActive(false);
        }
        foreach (var element in CoverElementsOnHouse) element.SetActive(false);
        foreach (var piece in Pieces) piece.SceneObject.SetActive(true);
        if (InputArea != null) InputArea.Enabled = true;
        SetHouseTarget(HouseTargetOpenAtInit);
        RealDelay(FirstSetupDelay, () => RealDelay(SecondSetupDelay, SetUpPieces));
        base.Init();
    }

    /// <summary>The finished look: the truck gone, every part still listed shown on the house, and no touch area left to catch the taps meant for a later stage.</summary>
    public override void Complete()
    {
        SetHouseTarget(false);
        if (InputArea != null) InputArea.Enabled = false;
        Bulvo?.SceneObject.SetActive(false);
        foreach (var element in CoverElementsOnHouse) element.SetActive(true);
        base.Complete();
    }

    public override void ButtonAction(GameActionDragButton dragButton)
    {
        if (InputArea != null) InputArea.Enabled = false;
        IsItemBusy = true;
        Place(dragButton);
        base.ButtonAction(dragButton);
    }

    /// <summary>Drives the truck in (<paramref name="state"/> true) or out over <paramref name="time"/> seconds.</summary>
    public void ShowBulvo(bool state, float time) => Bulvo?.Show(state, time);

    /// <summary>Puts the truck at its stop or away at once.</summary>
    public void ShowBulvo(bool state) => Bulvo?.Show(state);

    protected void RealDelay(float seconds, Action action) => Tweens.DelayedCall(seconds, action).SetUpdate(true).SetLink(this);

    protected void SetPiecesCollider(bool state)
    {
        foreach (var piece in Pieces) piece.SetColliderState(state);
    }

    /// <summary>Every piece takes touches from now on, whatever the set-up after Init does.</summary>
    protected void OpenAllPieces()
    {
        _allPiecesOpen = true;
        SetPiecesCollider(true);
    }

    private void SetUpPieces()
    {
        foreach (var piece in Pieces)
        {
            piece.Init(this);
            piece.SetActive(true);
        }
        if (!OnlyFirstPieceAtSetup || _allPiecesOpen) return;
        SetPiecesCollider(false);
        if (Pieces.Count > 0) Pieces[0].SetColliderState(true);
    }

    private void Place(GameActionDragButton piece)
    {
        piece.SetColliderState(false);
        var index = Pieces.IndexOf(piece);
        if (index < 0 || index >= CoverElementsOnHouse.Count) return;
        var element = CoverElementsOnHouse[index];
        Pieces.RemoveAt(index);
        CoverElementsOnHouse.RemoveAt(index);
        Fly(piece, element);
        piece.GetComponent<SwypeGhostTutorialObject>()?.HideTutorial();
        if (Pieces.Count == 0 || CoverElementsOnHouse.Count == 0) RealDelay(BusyTime, Finish);
        else RealDelay(BusyTime, () => IsItemBusy = false);
        PlayRightActionVoice();
        if (Pieces.Count > 0 && InputArea != null) InputArea.Enabled = true;
    }

    private void Fly(GameActionDragButton piece, SceneObject element)
    {
        var obj = piece.SceneObject;
        var world = obj.Position;
        SceneObject.AddChild(obj);
        obj.Position = world;
        var scale = element.LossyScale;
        obj.DoScale(new System.Numerics.Vector3(scale.X, scale.Y, 1), FlyTime).SetLink(obj);
        obj.DoMove(element.Position with { Z = world.Z }, FlyTime).SetLink(obj).OnComplete(() => Landed(piece, element));
    }

    private void Finish()
    {
        WinFX?.Play();
        ShowBulvo(false, TruckDriveTime);
        RealDelay(WinDelay, () => ChangeGameState(Framework.Scenes.GameState.Win));
        OnLastPiecePlaced();
    }

    /// <summary>The piece reached its part: the part shows and the piece goes.</summary>
    protected virtual void Landed(GameActionDragButton piece, SceneObject element)
    {
        element.SetActive(true);
        piece.SceneObject.SetActive(false);
        if (LandingSound != null) SoundManager?.PlaySfx(LandingSound);
    }

    protected void ClearBusy() => IsItemBusy = false;

    /// <summary>Whether the house takes drops from Init on (else the stage opens it later).</summary>
    protected abstract bool HouseTargetOpenAtInit { get; }

    protected void SetHouseTarget(bool state)
    {
        if (HouseDragTarget?.Collider is { } collider) collider.Enabled = state;
    }

    /// <summary>Runs with the truck leaving after the last piece.</summary>
    protected virtual void OnLastPiecePlaced()
    {
    }
}
