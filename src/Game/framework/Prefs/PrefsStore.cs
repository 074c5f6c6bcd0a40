using LittleCity.Engine.Platform;

namespace LittleCity.Framework.Prefs;

/// <summary>
/// The preferences store that typed preference values use when they are created without one.
/// </summary>
/// <remarks>
/// Set once at start-up, before any scene or service creates a preference value. The value belongs to the
/// execution flow that set it (it flows into code and threads started from there), so tests may each set a
/// store on their own temporary folder, with <see cref="Use"/>, and still run in parallel.
/// </remarks>
public static class PrefsStore
{
    private static readonly AsyncLocal<PreferencesStore?> CurrentStore = new();

    /// <summary>The store of this app (or of this test), or none before start-up.</summary>
    public static PreferencesStore? Current
    {
        get => CurrentStore.Value;
        set => CurrentStore.Value = value;
    }

    /// <summary>Makes <paramref name="store"/> current until the returned scope is disposed, then restores the previous one.</summary>
    public static IDisposable Use(PreferencesStore store)
    {
        var previous = Current;
        Current = store;
        return new Scope(previous);
    }

    /// <summary><paramref name="store"/> when given, else <see cref="Current"/>.</summary>
    /// <exception cref="InvalidOperationException">Neither is set: start-up has not set the store.</exception>
    internal static PreferencesStore Resolve(PreferencesStore? store) =>
        store ?? Current ?? throw new InvalidOperationException(
            "No preferences store: set PrefsStore.Current at start-up or pass a store to the preference value.");

    private sealed class Scope(PreferencesStore? previous) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed) return;
            _disposed = true;
            Current = previous;
        }
    }
}
