using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;
using LittleCity.Game.Widgets;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Construction.Stages.Garbage;

/// <summary>
/// The second building stage: the truck drives in, and the child drags (or taps) each piece of the old house's
/// rubble onto it; every piece flies in an arc to its own place on the bed with the next of the eight rubble
/// sounds, and once the site is clear the truck drives away.
/// </summary>
/// <remarks>
/// <para>Pieces cannot be taken before the truck has arrived: their colliders come on
/// <see cref="StartDelay"/> + <see cref="PiecesDelay"/> s after play starts. The rubble sounds go in order
/// whatever the order of the pieces. After the last piece lands: the win effect and the truck's departure
/// <see cref="DepartDelay"/> s later, the win <see cref="WinDelay"/> s after that.</para>
/// <para>All delays run on real time. <see cref="Init"/> only prepares the look (pieces on the site, the truck
/// away), as the city map may send it. Main thread only.</para>
/// </remarks>
public sealed class GarbageCollectingMinigame : AbstractMinigameController
{
    public const string StartVoice = "v_ConstructionBuilding.Trash.Start";

    /// <summary>A stage holds at most this many pieces, one rubble sound each.</summary>
    public const int MaxPieces = 8;

    public const float StartDelay = 0.1f;
    public const float DriveTime = 1f;
    public const float PiecesDelay = 1f;
    public const float LoadTime = 0.5f;
    public const float DepartDelay = 1f;
    public const float WinDelay = 1f;

    private readonly List<string> _trashSounds = Enumerable.Range(1, MaxPieces).Select(i => $"build_trash_{i}").ToList();
    private int _trashCount;
    private int _landedCount;

    public override Minigames ControllerId => Minigames.garbageCollecting;

    /// <summary>The rubble pieces, index-aligned with <see cref="TrashLoadButtons"/> and <see cref="TrashOnBulvo"/>.</summary>
    public List<SceneObject> Trash { get; } = new();

    public List<GameActionDragButton> TrashLoadButtons { get; } = new();

    /// <summary>For each piece, its place on the truck's bed.</summary>
    public List<SceneObject> TrashOnBulvo { get; } = new();

    public ParticleEmitter? CleaningParticles { get; set; }

    public Truck.Truck? Bulvo { get; set; }

    /// <summary>Pieces loaded so far.</summary>
    public int TrashCount => _trashCount;

    /// <summary>Puts the truck at its stop or away at once.</summary>
    public void ShowBulvo(bool state) => Bulvo?.Show(state);

    /// <summary>Drives the truck to its stop or away over <paramref name="time"/> seconds.</summary>
    public void ShowBulvo(bool state, float time) => Bulvo?.Show(state, time);

    protected override void Init()
    {
        base.Init();
        SceneObject.SetActive(true);
        Bulvo?.SceneObject.SetActive(false);
        foreach (var piece in Trash) piece.SetActive(true);
        if (Bulvo != null) Bulvo.TargetX = Bulvo.SceneObject.Position.X;
        ShowBulvo(false);
        foreach (var button in TrashLoadButtons) button.Init(this);
        foreach (var button in TrashLoadButtons) button.SetColliderState(false);
    }

    protected override void Gameplay()
    {
        After(StartDelay, () =>
        {
            Bulvo?.SceneObject.SetActive(true);
            ShowBulvo(true, DriveTime);
            After(PiecesDelay, () =>
            {
                foreach (var button in TrashLoadButtons) button.SetColliderState(true);
            });
        });
        PlaySceneVoice(StartVoice);
        base.Gameplay();
    }

    /// <summary>A piece dropped on, or tapped towards, the truck.</summary>
    public override void ButtonAction(GameActionDragButton dragButton)
    {
        var index = TrashLoadButtons.IndexOf(dragButton);
        dragButton.SetActive(false);
        if (dragButton.GetComponent<AbstractTutorialObject>() is { } hint) hint.Enabled = false;
        if (index < 0 || _trashCount >= Trash.Count || index >= TrashOnBulvo.Count) return;
        Load(dragButton.SceneObject, TrashOnBulvo[index]);
        _trashCount++;
    }

    private void Load(SceneObject piece, SceneObject place)
    {
        CleaningParticles?.Play();
        Bulvo?.Load(piece, place, LoadTime, Landed);
        PlayRightActionVoice();
    }

    private void Landed()
    {
        if (_trashSounds.Count > 0)
        {
            SoundManager?.PlaySfx(_trashSounds[0]);
            _trashSounds.RemoveAt(0);
        }
        if (++_landedCount < Trash.Count) return;
        After(DepartDelay, () =>
        {
            if (WinFX is { IsPlaying: false } fx) fx.Play();
            ShowBulvo(false, DriveTime);
            After(WinDelay, () => ChangeGameState(GameState.Win));
        });
    }
}
