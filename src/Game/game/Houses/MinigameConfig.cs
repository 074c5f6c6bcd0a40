using LittleCity.Game.Stages;

namespace LittleCity.Game.Houses;

/// <summary>One row of a house template's stage list: the stage object, what it shows finished, whether it ends a visit.</summary>
/// <remarks>The row's stage id is the stage object's <see cref="AbstractMinigameController.ControllerId"/>, read each time.</remarks>
public sealed class MinigameConfig
{
    private readonly List<Minigames> _minigameDependencies;

    public MinigameConfig(AbstractMinigameController minigameController, IEnumerable<Minigames> dependencies, bool loadMenuAfterWin)
    {
        MinigameController = minigameController;
        _minigameDependencies = [.. dependencies];
        LoadMenuAfterWin = loadMenuAfterWin;
    }

    public AbstractMinigameController MinigameController { get; }

    public Minigames MinigameId => MinigameController.ControllerId;

    /// <summary>The stages shown in their finished look under this one when it starts, in list order.</summary>
    public IReadOnlyList<Minigames> MinigameDependencies => _minigameDependencies;

    /// <summary>Winning this stage ends the visit of the construction scene and opens the progress popup.</summary>
    public bool LoadMenuAfterWin { get; }
}
