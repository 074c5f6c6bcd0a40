/*
 * Plays the finish ribbon on a city map, from waiting to cut. Each test makes the ribbon with the
 * Ribbon helper, darkens the backdrop with ActivateBlackness and calls ForceActivateTutorial,
 * which shows the tap hint and switches the shared TutorialController off. Cutting by
 * SimulateClick undoes both and starts a chain of sounds, which Started reads from the recording
 * audio backend.
 */
using LittleCity.Engine.Audio;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.CityMap;
using LittleCity.Play.Tutorial;
using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Game.Tests.Game.CityMap;

public sealed class CycleFinishStripTests
{
    /// <summary>
    /// Builds the ribbon under a new holder. The factory's components are injected by hand,
    /// inactive ones included, before the object is activated, so that their start-up code finds
    /// its dependencies; the step then runs their first frame.
    /// </summary>
    private static CycleFinishStripController Ribbon(CityMapFixture map)
    {
        var holder = map.App.Runtime.CreateObject("Ribbon holder");
        var ribbon = CycleFinishStripFactory.Create(holder);
        foreach (var component in ribbon.SceneObject.GetComponentsInChildren<Component>(includeInactive: true)) map.App.Scene.Inject(component);
        ribbon.SceneObject.SetActive(true);
        map.Step();
        return ribbon;
    }

    /// <summary>
    /// Clip names in the order they were started, over the whole life of the app. The cast holds
    /// only while the app runs on the NullAudioBackend.
    /// </summary>
    private static List<string> Started(CityMapFixture map) => ((NullAudioBackend)map.App.Services.Audio.Backend)
        .RecordsOf(AudioBackendAction.Start).Select(r => r.ClipName).ToList();

    [Fact]
    public void While_the_ribbon_waits_its_hint_shows_at_once_and_the_scheduler_is_off()
    {
        using var map = new CityMapFixture();
        var ribbon = Ribbon(map);
        var controller = map.App.Scene.Resolve<TutorialController>()!;

        ribbon.ActivateBlackness();
        ribbon.ForceActivateTutorial();

        Assert.False(controller.TutorialEnabled);
        Assert.True(ribbon.SceneObject.GetComponent<TapTutorialObject>()!.IsShowed);
        Assert.True(((ITutorialObject)ribbon).IsAvailable);
        // The backdrop fades in over time, so its alpha is compared only after 0.6 s.
        map.Advance(0.6);
        Assert.Equal(CycleFinishStripController.BlacknessAlpha, ribbon.BackBlackness!.Alpha, 2);
    }

    [Fact]
    public void Cutting_tells_the_map_once_plays_the_three_sounds_in_turn_and_clears_the_backdrop()
    {
        using var map = new CityMapFixture();
        var ribbon = Ribbon(map);
        var controller = map.App.Scene.Resolve<TutorialController>()!;
        var cameras = map.App.Scene.Resolve<SceneCameras>()!;
        var cuts = 0;
        ribbon.OnStripCutted += () => cuts++;
        ribbon.ActivateBlackness();
        ribbon.ForceActivateTutorial();
        map.Advance(0.6);
        // Sounds started during set-up are counted here, so that Skip(before) leaves only those
        // that follow the cut.
        var before = Started(map).Count;

        ribbon.SimulateClick();

        Assert.Equal(1, cuts);
        Assert.True(controller.TutorialEnabled);
        Assert.False(ribbon.SceneObject.GetComponent<TapTutorialObject>()!.IsShowed);
        Assert.False(ribbon.Collider!.Enabled);
        Assert.False(((ITutorialObject)ribbon).IsAvailable);
        Assert.False(cameras.MainCamera!.KitCamera!.Enabled);
        Assert.Equal(CycleFinishStripController.CutTrigger, ribbon.StripCutAnimator!.CurrentState);
        // Read before any time passes: the first sound starts with the click itself, the other two
        // come later.
        Assert.Equal(["scirrows_complete"], Started(map).Skip(before));

        map.Advance(0.55);
        Assert.False(ribbon.BackBlackness!.SceneObject.ActiveSelf);

        map.Advance(8);
        // Click sounds are filtered out because they may fall between the three; what remains must
        // match in order as well as in content.
        Assert.Equal(["scirrows_complete", "part_complete", "fanfare_complete"], Started(map).Skip(before).Where(c => c != "ui_click"));
        // Checked again after the whole sequence, so a late second OnStripCutted would show up.
        Assert.Equal(1, cuts);
    }
}
