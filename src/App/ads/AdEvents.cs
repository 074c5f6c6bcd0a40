using LittleCity.Engine.Diagnostics;

namespace LittleCity.Ads;

/// <summary>Raises an ad event of several arguments so that one failing handler is logged and the others still run.</summary>
public static class AdEvents
{
    public static void Raise<T>(EngineLog log, T? handlers, string what, Action<T> call) where T : Delegate
    {
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList())
            SafeEvents.Raise(log, () => call((T)handler), what);
    }
}
