namespace LittleCity.Engine.Composition;

/// <summary>Late per-frame hook of a service bound under its interfaces.</summary>
/// <remarks>Called by <see cref="DiContainer.LateTick"/> after the component per-frame hooks, in ascending execution order.</remarks>
public interface ILateTickable
{
    void LateTick();
}
