using LittleCity.Framework.Data;
namespace LittleCity.Framework.GameController;

/// <summary>The three-step flow of a mechanics demo game; only ever moves forward.</summary>
/// <remarks>A different type from the game scenes' state machine.</remarks>
public enum GameState
{
    none = 0,
    init = 1,
    start = 2,
    end = 3,
}
