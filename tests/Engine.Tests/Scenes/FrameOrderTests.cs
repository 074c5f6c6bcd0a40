/*
 * Components here write to one shared log from their hooks, and each test compares that log after
 * stepping frames. Within a frame, waiting components start first, then updates run, then late
 * updates. Components run in the order they joined the live scene, even if their object was
 * inactive then; leaving the scene and returning moves them to the end. Load returns before any
 * frame has run, which lets a test change the scene between activation and the first start.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Scenes;

/// <summary>The order in which a frame runs first-frame and per-frame hooks across components.</summary>
public sealed class FrameOrderTests
{
    /// <summary>
    /// All components of a test get the same list, so entries appear in the true order of the calls
    /// across components.
    /// </summary>
    private class Noter : Component
    {
        public required List<string> Log { get; init; }
        public required string Id { get; init; }

        protected internal override void OnStart() => Log.Add($"{Id}.start");
        protected internal override void OnUpdate() => Log.Add($"{Id}.update");
    }

    // Takes its per-frame hook from its base class.
    private sealed class DerivedNoter : Noter
    {
        protected internal override void OnLateUpdate() => Log.Add($"{Id}.late");
    }

    // Has no per-frame hook: it only starts.
    private sealed class Starter : Component
    {
        public required List<string> Log { get; init; }

        protected internal override void OnStart() => Log.Add("starter.start");
    }

    private static HeadlessHost Load(Action<Scene> build)
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("S", build);
        host.Runtime.LoadFirstScene("S");
        return host;
    }

    [Fact]
    public void Components_start_and_update_in_the_order_they_became_live_whatever_the_order_they_activated_in()
    {
        var log = new List<string>();
        SceneObject? first = null;
        var host = Load(s =>
        {
            first = s.CreateObject("First");
            // Inactive when its component is added, yet the component takes its place in the order
            // now, ahead of "b".
            first.SetActive(false);
            first.AddComponent(new Noter { Log = log, Id = "a" });
            s.CreateObject("Second").AddComponent(new DerivedNoter { Log = log, Id = "b" });
            s.CreateObject("Third").AddComponent(new Starter { Log = log });
        });
        // "a" activates after "b" did, before either started.
        first!.SetActive(true);
        host.Step();

        // The starts of all three come before any update, and the late update comes after both
        // updates.
        Assert.Equal(["a.start", "b.start", "starter.start", "a.update", "b.update", "b.late"], log);
    }

    /// <summary>
    /// Without the frame, the object leaves and returns between two steps; with it, a whole frame
    /// runs while it is away. The outcome must be the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_component_that_comes_back_live_runs_after_those_that_stayed_and_does_not_start_again(bool frameBetween)
    {
        var log = new List<string>();
        SceneObject? holder = null;
        SceneObject? leaving = null;
        var host = Load(s =>
        {
            holder = s.CreateObject("Holder");
            leaving = holder.CreateChild("Leaving");
            leaving.AddComponent(new Noter { Log = log, Id = "a" });
            s.CreateObject("Staying").AddComponent(new Noter { Log = log, Id = "b" });
        });
        host.Step();
        leaving!.RemoveFromParent();
        if (frameBetween) host.Step();
        holder!.AddChild(leaving);
        // Drops the entries of the first frame, so a second "a.start" would show up in the
        // comparison.
        log.Clear();
        host.Step();

        Assert.Equal(["b.update", "a.update"], log);
    }

    [Fact]
    public void A_component_that_activates_while_others_start_starts_in_the_next_frame_and_one_deactivated_before_its_turn_waits()
    {
        var log = new List<string>();
        SceneObject? late = null;
        SceneObject? paused = null;
        var host = Load(s =>
        {
            late = s.CreateObject("Late");
            late.SetActive(false);
            late.AddComponent(new Noter { Log = log, Id = "late" });
            // The lambda reads both variables when it runs, in the first step, so it may be
            // written before paused is assigned.
            s.CreateObject("Trigger").AddComponent(new Hook { OnStarted = () => { late.SetActive(true); paused!.SetActive(false); } });
            paused = s.CreateObject("Paused");
            paused.AddComponent(new Noter { Log = log, Id = "paused" });
        });
        host.Step();
        // "late" became active during the start phase, so it neither starts nor updates in this
        // frame. "paused" was switched off before its turn and so logs nothing.
        Assert.Empty(log);
        host.Step();
        Assert.Equal(["late.start", "late.update"], log);

        paused!.SetActive(true);
        host.Step();
        // "paused" starts ahead of all updates in this frame, but updates after "late", which
        // joined the scene earlier.
        Assert.Equal(["late.start", "late.update", "paused.start", "late.update", "paused.update"], log);
    }

    /// <summary>
    /// Runs a test's action in the middle of the start phase, which a test cannot reach from
    /// outside a step.
    /// </summary>
    private sealed class Hook : Component
    {
        public required Action OnStarted { get; init; }

        protected internal override void OnStart() => OnStarted();
    }
}
