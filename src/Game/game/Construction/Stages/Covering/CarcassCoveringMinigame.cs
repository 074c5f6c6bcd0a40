using LittleCity.Engine.Scenes;
using LittleCity.Game.Construction.Stages.Unloading;
using LittleCity.Game.Houses;
using LittleCity.Game.Widgets;

namespace LittleCity.Game.Construction.Stages.Covering;

/// <summary>
/// The covering stage: the truck brings the house's wall and roof panels and the child drags each one onto the
/// frame, where it becomes its piece of wall or roof.
/// </summary>
/// <remarks>
/// The truck waits out of view until <see cref="Gameplay"/> drives it in; its engine sound plays once after the
/// arrival. A second after the arrival every panel and the house's drop target take touches.
/// </remarks>
public sealed class CarcassCoveringMinigame : TruckUnloadingMinigame
{
    public const string StartVoice = "v_ConstructionBuilding.Materials.Start";

    public const string LandingSfx = "build_materials";

    /// <summary>One of these pops when a panel is let go over the house.</summary>
    public static readonly string[] PopSounds = ["build_pop_it_1", "build_pop_it_2", "build_pop_it_3", "build_pop_it_4", "build_pop_it_5"];

    public override Minigames ControllerId => Minigames.covering;

    protected override string? LandingSound => LandingSfx;

    protected override bool OnlyFirstPieceAtSetup => true;

    protected override void Init()
    {
        if (Bulvo != null)
        {
            Bulvo.LoopEngineSound = false;
            Bulvo.PlaceAway();
        }
        base.Init();
    }

    protected override void Gameplay()
    {
        Bulvo?.SceneObject.SetActive(true);
        ShowBulvo(true, TruckDriveTime);
        RealDelay(TruckDriveTime, () =>
        {
            OpenAllPieces();
            SetHouseTarget(true);
        });
        VoiceManager?.PlayVoice(StartVoice, string.Empty, null, 0);
        base.Gameplay();
    }

    public override void ButtonAction(GameActionDragButton dragButton)
    {
        SoundManager?.PlaySfx(Runtime.Random.Pick(PopSounds));
        base.ButtonAction(dragButton);
    }

    protected override bool HouseTargetOpenAtInit => false;

    protected override void OnLastPiecePlaced() => SetHouseTarget(true);
}
