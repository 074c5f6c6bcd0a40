/*
 * Calls an event's handlers one at a time in subscription order and turns an exception into an
 * error log entry, so the raising code carries on as if that handler had returned.
 */
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Input;

/// <summary>Raises input events so that one failing subscriber is logged and the others still run.</summary>
internal static class SafeEvents
{
    public static void Raise(Component source, Action? handlers, string name)
    {
        if (handlers == null) return;
        // Invoking the combined delegate would stop at the first throw; this array also stays
        // fixed if a handler subscribes or unsubscribes.
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action)h)(); }
            catch (Exception e) { Fail(source, name, e); }
        }
    }

    public static void Raise<T>(Component source, Action<T>? handlers, T arg, string name)
    {
        if (handlers == null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action<T>)h)(arg); }
            catch (Exception e) { Fail(source, name, e); }
        }
    }

    private static void Fail(Component source, string name, Exception e) =>
        source.Runtime.Log.Error($"{source.GetType().Name}.{name} handler on '{source.SceneObject.Name}' failed: {e}");
}
