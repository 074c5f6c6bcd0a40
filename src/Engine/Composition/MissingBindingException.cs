namespace LittleCity.Engine.Composition;

/// <summary>
/// A non-optional request that no binding answers, thrown by a container in strict mode
/// (<see cref="DiContainer.StrictBindings"/>); in the default mode the same fault is only logged.
/// </summary>
/// <remarks>
/// The container's and the frame's guards (installers, hooks, factories, scene builders, component hooks,
/// frame phases) let it through, so a test that boots with strict bindings fails where the binding is missing.
/// </remarks>
public sealed class MissingBindingException : InvalidOperationException
{
    public MissingBindingException(string message) : base(message)
    {
    }

    /// <summary>True for this fault, also when reflection wrapped it; the guards use it to let it through.</summary>
    public static bool Is(Exception e) =>
        e is MissingBindingException or System.Reflection.TargetInvocationException { InnerException: MissingBindingException };
}
