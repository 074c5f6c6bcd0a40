using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Game.Houses;

/// <summary>One stage of a house template's stage list: which stage it is, what it shows finished, whether it ends a visit.</summary>
/// <remarks>
/// The house template pairs each row with its stage object. Winning a row whose <see cref="LoadMenuAfterWin"/> is
/// set ends the visit of the construction scene and opens the progress popup; otherwise the next stage plays in
/// the same visit.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class HouseStageConfig
{
    [JsonProperty("_minigame")]
    [JsonConverter(typeof(StrictEnumConverter))]
    private Minigames _minigame;

    [JsonProperty("_minigameDependencies", ItemConverterType = typeof(StrictEnumConverter))]
    private List<Minigames> _minigameDependencies = [];

    [JsonProperty("_loadMenuAfterWin")]
    private bool _loadMenuAfterWin;

    /// <summary>For the JSON reader.</summary>
    public HouseStageConfig()
    {
    }

    public HouseStageConfig(Minigames minigame, IEnumerable<Minigames> dependencies, bool loadMenuAfterWin)
    {
        _minigame = minigame;
        _minigameDependencies = [.. dependencies];
        _loadMenuAfterWin = loadMenuAfterWin;
    }

    /// <summary>The stage of this row.</summary>
    public Minigames MinigameId => _minigame;

    /// <summary>The stages shown in their finished look under this one when it starts, in list order.</summary>
    public IReadOnlyList<Minigames> MinigameDependencies => _minigameDependencies ?? [];

    /// <summary>Winning this stage ends the visit and opens the progress popup.</summary>
    public bool LoadMenuAfterWin => _loadMenuAfterWin;
}
