namespace LittleCity.Engine.Composition;

/// <summary>Initialise hook of a service bound under its interfaces.</summary>
/// <remarks>Called once by <see cref="DiContainer.Initialize"/>, after the at-once bindings exist, in ascending execution order.</remarks>
public interface IInitializable
{
    void Initialize();
}
