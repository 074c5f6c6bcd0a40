/*
 * Checks that a singleton component exists once per runtime, outlives scene loads and is not
 * recreated after its destruction. The constructor registers two empty scenes and loads the first,
 * so a test begins in a running scene without a Jukebox. xUnit builds a new instance of the class
 * for each test, so runtime and counters start afresh. Tests fetch the component through
 * GetInstance and read its counters to learn which handlers ran.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Game.Tests.Framework.SceneObjects;

public sealed class SingletonComponentTests
{
    private readonly HeadlessHost _host = new();

    public sealed class Jukebox : SingletonComponent<Jukebox>
    {
        public int Awakes;
        public int Releases;

        protected override void OnAwake() => Awakes++;

        protected override void OnReleaseResource() => Releases++;
    }

    public SingletonComponentTests()
    {
        _host.Runtime.Scenes.Register("A", _ => { });
        _host.Runtime.Scenes.Register("B", _ => { });
        _host.Runtime.LoadFirstScene("A");
    }

    [Fact]
    public void The_first_request_creates_a_persistent_object_that_survives_scene_loads()
    {
        var jukebox = SingletonComponent<Jukebox>.GetInstance(_host.Runtime)!;

        Assert.Equal("~Jukebox", jukebox.Name);
        Assert.Equal(1, jukebox.Awakes);
        Assert.Same(jukebox, SingletonComponent<Jukebox>.GetInstance(_host.Runtime));
        Assert.Same(jukebox, SingletonComponent<Jukebox>.GetInstanceAs<Jukebox>(_host.Runtime));
        Assert.Null(SingletonComponent<Jukebox>.GetInstanceAs<IDisposable>(_host.Runtime));

        _host.Runtime.Scenes.Load("B");
        _host.Step();

        Assert.False(jukebox.IsDestroyed);
        Assert.Contains(jukebox.SceneObject, _host.Runtime.Scenes.PersistentRoots);
    }

    [Fact]
    public void A_later_component_of_the_type_destroys_its_own_object()
    {
        var jukebox = SingletonComponent<Jukebox>.GetInstance(_host.Runtime)!;
        // The singleton must already exist here, since it is the later arrival whose whole object
        // goes, not just its component.
        var duplicateObject = _host.Runtime.CreateObject("SceneJukebox");
        var duplicate = duplicateObject.AddComponent<Jukebox>();
        _host.Step();

        Assert.True(duplicateObject.IsDestroyed);
        // Awakes is counted per instance, so zero means OnAwake was skipped for the duplicate
        // itself.
        Assert.Equal(0, duplicate.Awakes);
        Assert.Same(jukebox, SingletonComponent<Jukebox>.GetInstance(_host.Runtime));
    }

    [Fact]
    public void After_the_instance_is_destroyed_no_new_one_is_created()
    {
        var jukebox = SingletonComponent<Jukebox>.GetInstance(_host.Runtime)!;
        _host.Runtime.DestroyImmediate(jukebox.SceneObject);
        // Counted after the destruction, so the last assertion shows that the refused request left
        // no new persistent root behind.
        var roots = _host.Runtime.Scenes.PersistentRoots.Count;

        Assert.Equal(1, jukebox.Releases);
        Assert.Null(SingletonComponent<Jukebox>.GetInstance(_host.Runtime));
        Assert.Equal(roots, _host.Runtime.Scenes.PersistentRoots.Count);
    }

    [Fact]
    public void Each_runtime_has_its_own_instance()
    {
        var other = new HeadlessHost();

        Assert.NotSame(SingletonComponent<Jukebox>.GetInstance(_host.Runtime), SingletonComponent<Jukebox>.GetInstance(other.Runtime));
    }
}
