using LittleCity.Framework.Data;
namespace LittleCity.Framework.Scenes;

/// <summary>The state of a game scene; 0 means not set (a fresh controller).</summary>
/// <remarks>A different type from the mechanics library's own game state.</remarks>
public enum GameState
{
    Init = 1,
    Gameplay = 2,
    Loose = 3,
    Win = 4,
}
