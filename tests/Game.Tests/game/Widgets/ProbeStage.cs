/*
 * Counts plain button actions and lists dropped pieces in call order, while tests set IsItemBusy
 * themselves, so one object serves both as receiver of actions and as busy check.
 */
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;
using LittleCity.Game.Widgets;

namespace LittleCity.Game.Tests.Game.Widgets;

/// <summary>A stage that records what its widgets forward to it.</summary>
public sealed class ProbeStage : AbstractMinigameController, IBusyMinigame
{
    public int Taps { get; private set; }

    public List<GameActionDragButton> Drops { get; } = new();

    public bool IsItemBusy { get; set; }

    public override Minigames ControllerId => Minigames.none;

    public override void ButtonAction() => Taps++;

    public override void ButtonAction(GameActionDragButton dragButton) => Drops.Add(dragButton);
}
