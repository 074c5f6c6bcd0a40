using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Input;

/// <summary>A global lock of touch input, held while any blocker object is registered.</summary>
/// <remarks>
/// Minimal version. After every change of the list, the UI input switch of the blocker's runtime (when the
/// blocker is a component) follows <see cref="IsInputEnabled"/>. Main thread only.
/// </remarks>
public static class InputBlockManager
{
    private static readonly List<object> _blockers = new();

    /// <summary>True when no blocker is registered.</summary>
    public static bool IsInputEnabled => _blockers.Count == 0;

    /// <summary>With <paramref name="enabled"/> false registers <paramref name="blocker"/> (once); with true removes it.</summary>
    public static void SetInputState(object blocker, bool enabled)
    {
        var changed = enabled ? _blockers.Remove(blocker) : !_blockers.Contains(blocker);
        if (!changed) return;
        if (!enabled) _blockers.Add(blocker);
        if (blocker is Component { SceneObject: not null } component)
            UiInputDispatcher.For(component.Runtime).InputEnabled = IsInputEnabled;
    }
}
