namespace LittleCity.Framework.Scenes;

/// <summary>The one way to change scenes.</summary>
/// <remarks>Placeholder: only the start-load event the debug panel listens to.</remarks>
public class LevelChanger
{
    public event Action<LevelId> OnStartLoad = delegate { };
}
