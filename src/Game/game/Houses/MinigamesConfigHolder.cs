using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Houses;

/// <summary>The stage list on the root of a house template: its stage objects in template order, with their rows.</summary>
public sealed class MinigamesConfigHolder : Component
{
    private readonly List<MinigameConfig> _configs = [];

    /// <summary>The rows in template order.</summary>
    public IReadOnlyList<MinigameConfig> Configs => _configs;

    /// <summary>Appends a row; the template builder calls it once per stage object.</summary>
    public void Add(MinigameConfig config) => _configs.Add(config);

    /// <summary>The first row of <paramref name="minigame"/>, or null.</summary>
    public MinigameConfig? Find(Minigames minigame)
    {
        foreach (var config in _configs)
            if (config.MinigameId == minigame) return config;
        return null;
    }
}
