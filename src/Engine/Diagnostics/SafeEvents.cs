/*
 * Calls the handlers of an event one at a time, each in its own try block, so an exception costs
 * one error line and not the handlers after it. The overloads that take a component only build the
 * failure text and pass on to those that take a log, where the loop runs.
 */
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Diagnostics;

/// <summary>Raises events so that one failing handler is logged and the others still run.</summary>
/// <remarks>A failure is written as an error: "{what} failed: {exception}".</remarks>
public static class SafeEvents
{
    public static void Raise(EngineLog log, Action? handlers, string what)
    {
        if (handlers == null) return;
        // Delegates are immutable, so a handler that subscribes or unsubscribes during the loop
        // changes only the next raise.
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action)h)(); }
            catch (Exception e) { log.Error($"{what} failed: {e}"); }
        }
    }

    /// <summary>
    /// Handlers receive the same argument in turn, so a change one makes to a shared object is seen
    /// by those after it.
    /// </summary>
    public static void Raise<T>(EngineLog log, Action<T>? handlers, T arg, string what)
    {
        if (handlers == null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action<T>)h)(arg); }
            catch (Exception e) { log.Error($"{what} failed: {e}"); }
        }
    }

    public static void Raise<T1, T2>(EngineLog log, Action<T1, T2>? handlers, T1 arg1, T2 arg2, string what)
    {
        if (handlers == null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action<T1, T2>)h)(arg1, arg2); }
            catch (Exception e) { log.Error($"{what} failed: {e}"); }
        }
    }

    public static void Raise<T1, T2, T3>(EngineLog log, Action<T1, T2, T3>? handlers, T1 arg1, T2 arg2, T3 arg3, string what)
    {
        if (handlers == null) return;
        foreach (var h in handlers.GetInvocationList())
        {
            try { ((Action<T1, T2, T3>)h)(arg1, arg2, arg3); }
            catch (Exception e) { log.Error($"{what} failed: {e}"); }
        }
    }

    /// <summary>An event <paramref name="name"/> of a component; failures name the component type and its object.</summary>
    public static void Raise(Component source, Action? handlers, string name) =>
        Raise(source.Runtime.Log, handlers, HandlerOf(source, name));

    /// <summary>
    /// The failure text is built before the null check, so the component's runtime and scene object
    /// are read even without handlers.
    /// </summary>
    public static void Raise<T>(Component source, Action<T>? handlers, T arg, string name) =>
        Raise(source.Runtime.Log, handlers, arg, HandlerOf(source, name));

    public static void Raise<T1, T2>(Component source, Action<T1, T2>? handlers, T1 arg1, T2 arg2, string name) =>
        Raise(source.Runtime.Log, handlers, arg1, arg2, HandlerOf(source, name));

    public static void Raise<T1, T2, T3>(Component source, Action<T1, T2, T3>? handlers, T1 arg1, T2 arg2, T3 arg3, string name) =>
        Raise(source.Runtime.Log, handlers, arg1, arg2, arg3, HandlerOf(source, name));

    /// <summary>
    /// Uses the runtime type, so a subclass is named: Door, "Opened" and object Gate log
    /// "Door.Opened handler on 'Gate' failed: ...".
    /// </summary>
    private static string HandlerOf(Component source, string name) =>
        $"{source.GetType().Name}.{name} handler on '{source.SceneObject.Name}'";
}
