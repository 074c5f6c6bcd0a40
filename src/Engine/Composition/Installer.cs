namespace LittleCity.Engine.Composition;

/// <summary>Base class of installers that bind through <see cref="Container"/>.</summary>
/// <remarks><see cref="Container"/> is set for the duration of one installation only.</remarks>
public abstract class Installer : IInstaller
{
    private DiContainer? _container;

    /// <summary>The container being installed into.</summary>
    /// <exception cref="InvalidOperationException">Used outside <see cref="InstallBindings()"/>.</exception>
    protected DiContainer Container =>
        _container ?? throw new InvalidOperationException($"{GetType().Name}.Container is only set while installing.");

    /// <summary>Adds this installer's bindings to <see cref="Container"/>.</summary>
    public abstract void InstallBindings();

    void IInstaller.InstallBindings(DiContainer container)
    {
        _container = container;
        try
        {
            InstallBindings();
        }
        finally
        {
            _container = null;
        }
    }
}
