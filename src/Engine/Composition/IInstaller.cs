namespace LittleCity.Engine.Composition;

/// <summary>Adds bindings to a container.</summary>
/// <remarks>Runs from <see cref="DiContainer.Install(IInstaller[])"/>, before <see cref="DiContainer.Initialize"/>.</remarks>
public interface IInstaller
{
    void InstallBindings(DiContainer container);
}
