/*
 * Follows components through their life: creation, activation, frames, pausing, scene changes and
 * destruction, along with templates and world positions. Recorder notes each hook as it is called,
 * and the tests compare the notes with the expected order. Creation and activation happen while a
 * scene loads, whereas start and updates need a frame from Step or RunFrames. Destroying an object
 * or loading another scene is only a request, carried out during the next step.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so it gathers calls across all recorders in one order and also outlives a test;
        /// a test that reads it must clear it first.
        /// </summary>
        public static List<string> Shared { get; } = new();
        public List<string> Calls { get; } = new();
        public string Id { get; set; } = "";

        private void Note(string hook)
        {
            Calls.Add(hook);
            Shared.Add($"{Id}.{hook}");
        }

        protected internal override void OnCreate() => Note("create");
        protected internal override void OnActivate() => Note("activate");
        protected internal override void OnStart() => Note("start");
        protected internal override void OnUpdate() => Note("update");
        protected internal override void OnLateUpdate() => Note("late");
        protected internal override void OnDeactivate() => Note("deactivate");
        protected internal override void OnDestroyed() => Note("destroy");
        protected internal override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");
    }

    /// <summary>
    /// Returns with the scene loaded but no frame run, so the recorder has been created and
    /// activated but not started.
    /// </summary>
    private static (HeadlessHost Host, Recorder Rec, SceneObject Obj) LoadWithRecorder()
    {
        var host = new HeadlessHost();
        Recorder? rec = null;
        SceneObject? obj = null;
        host.Runtime.Scenes.Register("S", s =>
        {
            obj = s.CreateObject("A");
            rec = obj.AddComponent(new Recorder { Id = "a" });
        });
        host.Runtime.LoadFirstScene("S");
        return (host, rec!, obj!);
    }

    [Fact]
    public void Component_goes_through_every_hook_in_order_from_creation_to_destruction()
    {
        var (host, rec, obj) = LoadWithRecorder();
        Assert.Equal(["create", "activate"], rec.Calls);

        host.RunFrames(2);
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        // Destruction waits for the frame: the object still gets one more update and late update
        // in the next step, then is deactivated and destroyed.
        host.Runtime.Destroy(obj);
        Assert.False(obj.IsDestroyed);
        host.Step();

        Assert.Equal(
            ["create", "activate", "start", "update", "late", "update", "late", "pause", "resume", "update", "late", "deactivate", "destroy"],
            rec.Calls);
        Assert.True(obj.IsDestroyed);
        // A further frame must add nothing, so "destroy" remains the last call.
        host.Step();
        Assert.Equal("destroy", rec.Calls[^1]);
    }

    [Fact]
    public void Inactive_object_is_not_created_until_first_activation_and_deactivation_stops_updates()
    {
        var host = new HeadlessHost();
        Recorder? rec = null;
        SceneObject? child = null;
        host.Runtime.Scenes.Register("S", s =>
        {
            var root = s.CreateObject("Root");
            // The root is switched off before the child gets its component. The child is active in
            // itself, but its parent holds it back, so not even OnCreate runs.
            root.SetActive(false);
            child = root.CreateChild("Child");
            rec = child.AddComponent(new Recorder());
        });
        host.Runtime.LoadFirstScene("S");
        host.Step();
        Assert.Empty(rec!.Calls);

        child!.Parent!.SetActive(true);
        host.Step();
        // Deactivation is the last entry although a frame follows, so the inactive child gets no
        // more updates.
        child.SetActive(false);
        host.Step();
        Assert.Equal(["create", "activate", "start", "update", "late", "deactivate"], rec.Calls);
        Assert.True(child.Parent.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);
    }

    [Fact]
    public void Every_component_of_a_subtree_is_created_before_any_is_activated()
    {
        Recorder.Shared.Clear();
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("S", s =>
        {
            var root = s.CreateObject("Root");
            root.AddComponent(new Recorder { Id = "root" });
            root.CreateChild("Child").AddComponent(new Recorder { Id = "child" });
        });
        host.Runtime.LoadFirstScene("S");
        // Creation runs over the whole subtree before activation begins, so OnActivate can count
        // on the components around it having been created.
        Assert.Equal(["root.create", "child.create", "root.activate", "child.activate"], Recorder.Shared);
    }

    [Fact]
    public void Scene_load_destroys_old_objects_keeps_persistent_ones_and_raises_loaded_once_per_scene()
    {
        var host = new HeadlessHost();
        var runtime = host.Runtime;
        Recorder? inScene = null;
        var loaded = new List<string>();
        // Subscribed before the first load, so that "One" is recorded as well.
        runtime.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        runtime.Scenes.Register("One", s => inScene = s.CreateObject("X").AddComponent(new Recorder()));
        runtime.Scenes.Register("Two", s => s.CreateObject("Y"));
        runtime.LoadFirstScene("One");
        // A persistent object does not belong to the current scene, so it stays live when that
        // scene is replaced.
        var kept = runtime.Scenes.CreatePersistent("Kept").AddComponent(new Recorder());

        runtime.Scenes.Load("Two");
        // The old scene stays current until the step carries out the change.
        Assert.Equal("One", runtime.Scenes.Current!.Name);
        host.Step();

        Assert.Equal(["One", "Two"], loaded);
        Assert.Equal("destroy", inScene!.Calls[^1]);
        Assert.DoesNotContain("deactivate", kept.Calls);
        Assert.True(kept.IsActiveAndEnabled);
        // An unknown name is refused with false and an error in the log that contains the name.
        Assert.False(runtime.Scenes.Load("Nowhere"));
        Assert.True(runtime.Log.Contains("Nowhere", Engine.Diagnostics.LogLevel.Error));
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        var (host, rec, obj) = LoadWithRecorder();
        obj.AddComponent(new Thrower());
        host.RunFrames(2);
        // One update for each of the two frames shows that the exception thrown in the first did
        // not prevent the second.
        Assert.Equal(2, rec.Calls.Count(c => c == "update"));
        Assert.True(host.Runtime.Log.Contains("Thrower.OnUpdate", Engine.Diagnostics.LogLevel.Error));
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Template_instantiates_under_a_parent_and_goes_live()
    {
        var (host, _, obj) = LoadWithRecorder();
        host.Runtime.Templates.Register("Things/Box", root => root.AddComponent(new Recorder { Id = "box" }));
        var box = host.Runtime.Templates.Instantiate<Recorder>("Things/Box", obj);
        Assert.NotNull(box);
        // The object is named after the last part of the template's path.
        Assert.Equal("Box", box!.SceneObject.Name);
        Assert.Same(obj, box.SceneObject.Parent);
        // The parent is live, so creation and activation have run before Instantiate returns.
        // Starting waits for a frame.
        Assert.Equal(["create", "activate"], box.Calls);
        Assert.Null(host.Runtime.Templates.Instantiate("Things/Missing"));
    }

    [Fact]
    public void World_position_follows_parent_moves_rotation_and_scale()
    {
        var (_, _, obj) = LoadWithRecorder();
        var child = obj.CreateChild("C");
        child.LocalPosition = new(1, 0, 0);
        obj.LocalPosition = new(10, 5, 0);
        obj.LocalRotation = 90;
        obj.LocalScale = new(2, 2, 1);
        // Scale applies first, then rotation, then the move: (1, 0) becomes (2, 0), a quarter turn
        // makes it (0, 2), and adding (10, 5) gives (10, 7).
        var p = child.Position;
        Assert.Equal(10, p.X, 4);
        Assert.Equal(7, p.Y, 4);
        // Setting a world position has to undo the parent's move, rotation and scale to find the
        // local one; reading it back checks the round trip.
        child.Position = new(0, 0, 0);
        Assert.Equal(0, child.Position.X, 4);
        Assert.Equal(0, child.Position.Y, 4);
    }
}
