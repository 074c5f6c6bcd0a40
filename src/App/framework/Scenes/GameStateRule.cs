namespace LittleCity.Framework.Scenes;

/// <summary>
/// The transition rule shared by game scenes and mini-games: a change is taken when the current state is not
/// set or lower than the new one, except <see cref="GameState.Loose"/> to <see cref="GameState.Win"/>; the
/// only change back is <see cref="GameState.Loose"/> to <see cref="GameState.Gameplay"/>.
/// </summary>
public static class GameStateRule
{
    /// <summary>Whether a controller in <paramref name="current"/> takes a change to <paramref name="next"/>; a change to the state already held never is.</summary>
    public static bool Allows(GameState current, GameState next)
    {
        if (current == next) return false;
        if (current < GameState.Init || current < next)
            return !(current == GameState.Loose && next == GameState.Win);
        return current == GameState.Loose && next == GameState.Gameplay;
    }
}
