using LittleCity.Engine.Composition;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Construction;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Stages;

/// <summary>The terminal stage of a house: once it plays, the construction scene itself is won.</summary>
public sealed class CompleteMinigameController : AbstractMinigameController
{
    [Inject]
    private ConstructionBuildingController _constructionBuildingController = null!;

    public override Minigames ControllerId => Minigames.none;

    protected override void Gameplay() => _constructionBuildingController?.ChangeGameState(GameState.Win);
}
