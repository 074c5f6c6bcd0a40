using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Construction;

/// <summary>The construction scene's controller.</summary>
/// <remarks>Placeholder: only the scene state change the terminal stage asks for.</remarks>
public class ConstructionBuildingController : Component
{
    public virtual void ChangeGameState(GameState newState)
    {
    }
}
