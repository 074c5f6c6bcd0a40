using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Input;

/// <summary>
/// The global touch lock: held while any blocker object is registered, released when the last one leaves.
/// </summary>
/// <remarks>
/// <para>One per app, bound in the app container; the blocker list outlives scenes. After every change of the list
/// the engine's UI input switch (<see cref="UiInputDispatcher.InputEnabled"/>) is set to
/// <see cref="IsInputEnabled"/>; a call that changes nothing leaves the switch alone.</para>
/// <para>A blocker that is a component or a scene object also leaves the list when it is destroyed, so a
/// scene unloaded in the middle of an animation cannot keep input locked: destroyed blockers are dropped at the
/// end of every frame, once marked objects are destroyed, and again right after each scene load.</para>
/// <para>Main thread only.</para>
/// </remarks>
public sealed class InputBlockManager
{
    private readonly List<object> _blockers = new();
    private readonly UiInputDispatcher _dispatcher;

    /// <summary>Made once per app by <see cref="Installers.FrameworkModulesInstaller"/>.</summary>
    public InputBlockManager(EngineRuntime runtime, UiInputDispatcher dispatcher)
    {
        _dispatcher = dispatcher;
        runtime.AddPhaseHandler(FramePhase.EndOfFrame, ReleaseDestroyed);
        runtime.Scenes.SceneLoaded += _ => ReleaseDestroyed();
    }

    /// <summary>True when no live blocker is registered.</summary>
    public bool IsInputEnabled => _blockers.All(IsGone);

    /// <summary>The blockers registered now, in the order they came.</summary>
    public IReadOnlyList<object> Blockers => _blockers;

    /// <summary>
    /// With <paramref name="enabled"/> false registers <paramref name="blocker"/> (once, however often it asks);
    /// with true removes it when registered.
    /// </summary>
    public void SetInputState(object blocker, bool enabled)
    {
        ArgumentNullException.ThrowIfNull(blocker);
        bool changed;
        if (enabled) changed = _blockers.Remove(blocker);
        else
        {
            changed = !_blockers.Contains(blocker) && !IsGone(blocker);
            if (changed) _blockers.Add(blocker);
        }
        if (changed) ApplySwitch();
    }

    private void ReleaseDestroyed()
    {
        if (_blockers.RemoveAll(IsGone) > 0) ApplySwitch();
    }

    private void ApplySwitch() => _dispatcher.InputEnabled = IsInputEnabled;

    private static bool IsGone(object blocker) => blocker switch
    {
        Component c => c.IsDestroyed,
        SceneObject o => o.IsDestroyed,
        _ => false,
    };
}
