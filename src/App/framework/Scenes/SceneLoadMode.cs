namespace LittleCity.Framework.Scenes;

/// <summary>How a scene was loaded; the engine only replaces the whole scene, so it is always <see cref="Single"/>.</summary>
public enum SceneLoadMode
{
    Single = 0,
    Additive = 1,
}
