using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.FrameRate;

/// <summary>Scenes that run at a frame rate of their own; none in this game, so every scene runs at the default.</summary>
public static class FpsSettings
{
    public static readonly IReadOnlyDictionary<LevelId, int> ScenesFpsSettings = new Dictionary<LevelId, int>();
}
