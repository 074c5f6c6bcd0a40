using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Composition;

/// <summary>
/// An installer that stands in a scene as a component: when the scene loads, every installer component of the
/// scene installs into the scene's child container, in scene order, before any scene component is injected.
/// </summary>
public abstract class ComponentInstaller : Component, IInstaller
{
    private DiContainer? _container;

    /// <summary>The container being installed into; set only while installing.</summary>
    protected DiContainer Container =>
        _container ?? throw new InvalidOperationException($"{GetType().Name}.Container is only set while installing.");

    public abstract void InstallBindings();

    void IInstaller.InstallBindings(DiContainer container)
    {
        _container = container;
        try { InstallBindings(); }
        finally { _container = null; }
    }
}
