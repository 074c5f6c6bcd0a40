using LittleCity.Framework.Session;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Session;

/// <summary>One run's game state: the house being played, the house and stage picked, each house's stage in this run.</summary>
/// <remarks>In memory only; game code changes it freely and nothing resets it while the app runs.</remarks>
public sealed class SessionData : AbstractSessionData
{
    /// <summary>The house being played, set when the child starts a house on the map.</summary>
    public Buildings CurrentBuilding { get; set; }

    /// <summary>The stage chosen to play next.</summary>
    public Minigames SelectedMinigame { get; set; }

    /// <summary>The stage each house has reached in this run: House1 to House6 in that order, all <see cref="Minigames.none"/> at first.</summary>
    public Dictionary<Buildings, Minigames> SessionProgress { get; } = new()
    {
        [Buildings.House1] = Minigames.none,
        [Buildings.House2] = Minigames.none,
        [Buildings.House3] = Minigames.none,
        [Buildings.House4] = Minigames.none,
        [Buildings.House5] = Minigames.none,
        [Buildings.House6] = Minigames.none,
    };

    /// <summary>The house picked in the choose-house popup.</summary>
    public Buildings LinkingBuilding { get; set; }

    /// <summary>The houses whose photo card has already flown to the middle of the map's screen in this run.</summary>
    public HashSet<Buildings> ShowedPhotoBuildings { get; } = new();
}
