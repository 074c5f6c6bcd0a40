using LittleCity.Engine.Composition;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction;

namespace LittleCity.Game.Minigames;

// The stage-id enumeration shares its name with this namespace.
using Minigames = LittleCity.Game.Buildings.Minigames;

/// <summary>The terminal stage of a house: once it plays, the construction scene itself is won.</summary>
public sealed class CompleteMinigameController : AbstractMinigameController
{
    [Inject]
    private ConstructionBuildingController _constructionBuildingController = null!;

    public override Minigames ControllerId => Minigames.none;

    protected override void Gameplay() => _constructionBuildingController?.ChangeGameState(GameState.Win);
}
