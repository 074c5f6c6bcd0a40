namespace LittleCity.Engine.Scenes;

/// <summary>
/// The seam through which the composition layer takes part in scene loads and template instantiation.
/// </summary>
/// <remarks>
/// Scene load order: <see cref="SceneUnloading"/> after the old objects were destroyed;
/// <see cref="SceneBuilt"/> after the new objects were built (detached) to create the scene's services and inject;
/// then the objects go live; then <see cref="SceneStarted"/> (scene initialise hooks).
/// </remarks>
public interface ISceneComposer
{
    void SceneUnloading(Scene scene);

    void SceneBuilt(Scene scene);

    void SceneStarted(Scene scene);

    /// <summary>Injects a freshly built, detached template object tree before it goes live.</summary>
    void TemplateBuilt(SceneObject root, Scene? scene, IReadOnlyList<object> extraArgs);
}
