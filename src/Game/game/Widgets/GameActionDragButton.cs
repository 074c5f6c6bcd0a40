using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Widgets;

/// <summary>A piece the child drags onto its target; a drop is forwarded to its stage.</summary>
/// <remarks>Placeholder: the stage base only names the type.</remarks>
public class GameActionDragButton : Component
{
}
