namespace LittleCity.Engine.Hosting;

/// <summary>The steps of one frame, in the order they run.</summary>
public enum FramePhase
{
    /// <summary>Platform poll: input events, pause and resume.</summary>
    Poll,
    /// <summary>First-frame hooks of newly active components (run by the runtime itself).</summary>
    FirstFrame,
    /// <summary>UI input dispatch, then drag items.</summary>
    UiInput,
    /// <summary>Container per-frame hooks, app then scene.</summary>
    ContainerTick,
    /// <summary>Component per-frame hooks (run by the runtime itself).</summary>
    ComponentUpdate,
    /// <summary>Scheduler then routines (run by the runtime itself).</summary>
    Scheduler,
    Tweens,
    /// <summary>Component late hooks (run by the runtime itself), then container late hooks.</summary>
    LateUpdate,
    /// <summary>Main-thread dispatcher drain.</summary>
    Dispatcher,
    /// <summary>Render, then after-render callbacks.</summary>
    Render,
    /// <summary>Routines waiting for the end of the frame, destruction of marked objects, then a pending scene load.</summary>
    EndOfFrame,
}
