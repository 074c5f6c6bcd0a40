namespace LittleCity.Engine.Composition;

/// <summary>Per-frame hook of a service bound under its interfaces.</summary>
/// <remarks>Called by <see cref="DiContainer.Tick"/> every frame after initialisation, in ascending execution order.</remarks>
public interface ITickable
{
    void Tick();
}
