/*
 * Checks that UI input is off while at least one blocker is registered and comes back once the
 * last has left or been destroyed. SetInputState with false registers a blocker and with true
 * removes it; the manager passes the result on to the toolkit's own switch. Tests read both sides,
 * and step the headless host where destruction has to take effect.
 */
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Input;

namespace LittleCity.Game.Tests.Framework.Input;

public sealed class InputBlockManagerTests
{
    private readonly HeadlessHost _host = new();
    private readonly InputBlockManager _block;
    private readonly UiInputDispatcher _ui;

    /// <summary>
    /// Both scenes are empty, so a test meets only the objects it creates. They are registered
    /// before the first load, and "Construction" is there to be switched to.
    /// </summary>
    public InputBlockManagerTests()
    {
        _host.Runtime.Scenes.Register("Map", _ => { });
        _host.Runtime.Scenes.Register("Construction", _ => { });
        _host.Runtime.LoadFirstScene("Map");
        _block = new InputBlockManager(_host.Runtime, _host.Services.UiInput);
        _ui = _host.Runtime.Services.UiInput;
    }

    private sealed class Animating : Component;

    [Fact]
    public void A_blocker_registered_twice_and_removed_once_unlocks_input()
    {
        var popup = new object();

        _block.SetInputState(popup, false);
        // Blockers form a set and are not counted: registering twice leaves one entry, so a single
        // removal is enough.
        _block.SetInputState(popup, false);
        Assert.False(_block.IsInputEnabled);
        Assert.False(_ui.InputEnabled);
        Assert.Single(_block.Blockers);

        _block.SetInputState(popup, true);
        Assert.True(_block.IsInputEnabled);
        Assert.True(_ui.InputEnabled);
    }

    [Fact]
    public void Input_stays_locked_until_every_blocker_has_left()
    {
        var popup = new object();
        var photo = new object();
        _block.SetInputState(popup, false);
        _block.SetInputState(photo, false);

        _block.SetInputState(popup, true);
        // The popup has gone but the photo is still listed, so the lock holds.
        Assert.False(_ui.InputEnabled);

        _block.SetInputState(photo, true);
        Assert.True(_ui.InputEnabled);
    }

    [Fact]
    public void Removing_an_unlisted_blocker_leaves_the_toolkit_switch_alone()
    {
        _ui.InputEnabled = false; // switched off by someone else, e.g. the washing scene

        // Removing something that was not listed must not write to the switch, or it would undo a
        // lock set elsewhere. The manager's state and the switch may therefore differ, as the two
        // asserts show.
        _block.SetInputState(new object(), true);

        Assert.False(_ui.InputEnabled);
        Assert.True(_block.IsInputEnabled);
    }

    [Fact]
    public void A_blocker_destroyed_with_its_scene_releases_the_lock()
    {
        var intro = _host.Runtime.CreateObject("CityMapIntro").AddComponent<Animating>();
        // A persistent object outlives the scene change while the intro does not, so one blocker
        // is dropped and the other must keep input locked.
        var keeper = _host.Runtime.Scenes.CreatePersistent("DebugPanel").AddComponent<Animating>();
        _block.SetInputState(intro, false);
        _block.SetInputState(keeper, false);
        _host.Step();

        _host.Runtime.Scenes.Load("Construction");
        _host.Step();

        Assert.True(intro.IsDestroyed);
        Assert.Equal([keeper], _block.Blockers);
        Assert.False(_ui.InputEnabled);

        _block.SetInputState(keeper, true);
        Assert.True(_ui.InputEnabled);
    }

    [Fact]
    public void A_blocker_destroyed_mid_scene_unlocks_at_the_end_of_that_frame()
    {
        var photoObject = _host.Runtime.CreateObject("MapPhoto");
        var photo = photoObject.AddComponent<Animating>();
        _block.SetInputState(photo, false);
        // The object is registered along with its component, so one Destroy has to release two
        // blockers of different kinds.
        _block.SetInputState(photoObject, false);

        _host.Runtime.Destroy(photoObject);
        // Destroy takes effect at the end of the frame, so the lock is still on until the host
        // steps.
        Assert.False(_ui.InputEnabled);

        _host.Step();
        Assert.True(_ui.InputEnabled);
        Assert.Empty(_block.Blockers);

        _block.SetInputState(photo, false); // a dead object cannot lock input again
        Assert.True(_ui.InputEnabled);
    }
}
