/*
 * Advances the runtime by one frame in a fixed order: clock, input poll, first-frame hooks,
 * updates, scheduled calls and routines, late updates, render, then destruction and any pending
 * scene load. Handlers registered per phase run between these steps. An exception from an update
 * hook or a phase handler is logged and the walk goes on, but one that MissingBindingException.Is
 * accepts escapes and ends the frame.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;

namespace LittleCity.Engine.Scenes;

public sealed partial class EngineRuntime
{
    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/> of real time.</summary>
    public void RunFrame(double realSeconds)
    {
        Time.Step(realSeconds);
        RunHandlers(FramePhase.Poll);
        // Must come before the update walk, which skips components not yet started; one started
        // here gets its first OnUpdate in this same frame.
        RunFirstFrameHooks();
        RunHandlers(FramePhase.FirstFrame);
        RunHandlers(FramePhase.UiInput);
        RunHandlers(FramePhase.ContainerTick);
        ForEachActive(_live.Updating, static c => c.OnUpdate(), "OnUpdate");
        RunHandlers(FramePhase.ComponentUpdate);
        Scheduler.Tick();
        Routines.Tick();
        RunHandlers(FramePhase.Scheduler);
        RunHandlers(FramePhase.Tweens);
        ForEachActive(_live.LateUpdating, static c => c.OnLateUpdate(), "OnLateUpdate");
        RunHandlers(FramePhase.LateUpdate);
        RunHandlers(FramePhase.Dispatcher);
        Render?.Invoke();
        RunHandlers(FramePhase.Render);
        AfterRender?.Invoke();
        Routines.EndOfFrame();
        DestroyMarked();
        RunHandlers(FramePhase.EndOfFrame);
        Scenes.ApplyPendingLoad();
    }

    /// <summary>Loads the first scene at once (boot step 4), outside any frame.</summary>
    public void LoadFirstScene(string name)
    {
        if (Scenes.Load(name)) Scenes.ApplyPendingLoad();
    }

    private void RunFirstFrameHooks()
    {
        _live.TakeStarting(_startQueue);
        foreach (var c in _startQueue)
        {
            // Checked at its turn, because an earlier OnStart may have disabled or destroyed this
            // component.
            if (c.IsStarted || !c.IsActiveAndEnabled) continue;
            // Set before the hook, so an OnStart that throws is not run again.
            c.IsStarted = true;
            Guard(c, "OnStart", c.OnStart);
        }
        _startQueue.Clear();
    }

    // Components of the list as it stood when the walk began, those registered during it from the next frame.
    private void ForEachActive(List<Component> components, Action<Component> hook, string name)
    {
        var count = components.Count;
        // The buffer is reused between walks and at least doubles when it grows: from 64 slots, 65
        // components give 128 and 200 give 200.
        if (_snapshot.Length < count) _snapshot = new Component[Math.Max(count, _snapshot.Length * 2)];
        components.CopyTo(_snapshot);
        for (var i = 0; i < count; i++)
        {
            var c = _snapshot[i];
            if (!c.IsStarted || !c.IsActiveAndEnabled) continue;
            try { hook(c); }
            catch (Exception e) when (!MissingBindingException.Is(e)) { Log.Error($"{c.GetType().Name}.{name} on '{c.SceneObject?.Name}' failed: {e}"); }
        }
        // Drops the references so the buffer does not keep destroyed components in memory.
        Array.Clear(_snapshot, 0, count);
    }

    private void RunHandlers(FramePhase phase)
    {
        // A handler added while the phase runs takes its turn from the next frame.
        if (!_handlerRuns.TryGetValue(phase, out var handlers)) return;
        foreach (var handler in handlers)
        {
            try { handler(); }
            catch (Exception e) when (!MissingBindingException.Is(e)) { Log.Error($"{phase} handler failed: {e}"); }
        }
    }

    private void DestroyMarked()
    {
        foreach (var c in _componentsToDestroy.ToArray())
        {
            c.SceneObject.DestroyComponentNow(c);
            c.SceneObject.RemoveDestroyedComponent(c);
        }
        _componentsToDestroy.Clear();
        var objects = _toDestroy.ToArray();
        // Emptied before the walk, so objects marked while these are destroyed stay queued for the
        // next frame.
        _toDestroy.Clear();
        foreach (var o in objects) o.DestroyNow();
    }
}
