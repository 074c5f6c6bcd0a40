using LittleCity.Engine.Scenes;
using LittleCity.Game.Construction.Stages.Unloading;
using LittleCity.Game.Houses;
using LittleCity.Game.Widgets;

namespace LittleCity.Game.Construction.Stages.Decorating;

/// <summary>
/// The decorating stage, the last at the building site: the truck brings the house's flowers, flags and lamps and
/// the child drags each one onto a glowing spot on the house, with a bell for every piece in place.
/// </summary>
/// <remarks>
/// Init puts the truck away at once (with its leaving sound the first time, as the truck counts as standing at its
/// stop when built); <see cref="Gameplay"/> drives it in with its engine humming until it leaves.
/// </remarks>
public sealed class DecoratingMinigame : TruckUnloadingMinigame
{
    public const string StartVoice = "v_ConstructionBuilding.Decor.Start";

    public const string LandingSfx = "art_star_bell_decor";

    public override Minigames ControllerId => Minigames.decorating;

    /// <summary>The glowing spot of each decoration, paired with <see cref="TruckUnloadingMinigame.CoverElementsOnHouse"/>.</summary>
    public Dictionary<SceneObject, SceneObject> Spots { get; } = new(ReferenceEqualityComparer.Instance);

    protected override string? LandingSound => LandingSfx;

    protected override bool OnlyFirstPieceAtSetup => false;

    protected override bool HouseTargetOpenAtInit => true;

    protected override void Init()
    {
        if (Bulvo != null) _ = Bulvo.TargetX;
        base.Init();
        ShowBulvo(false);
        foreach (var spot in Spots.Values) spot.SetActive(true);
    }

    protected override void Gameplay()
    {
        Bulvo?.SceneObject.SetActive(true);
        ShowBulvo(true, TruckDriveTime);
        VoiceManager?.PlayVoice(StartVoice, string.Empty, null, 0);
        base.Gameplay();
    }

    public override void Complete()
    {
        foreach (var spot in Spots.Values) spot.SetActive(false);
        base.Complete();
    }

    protected override void Landed(GameActionDragButton piece, SceneObject element)
    {
        base.Landed(piece, element);
        piece.SetActive(false);
        ClearBusy();
        if (Spots.TryGetValue(element, out var spot)) spot.SetActive(false);
    }
}
