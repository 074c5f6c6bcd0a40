/*
 * Plays the vehicle-assembly stage of the charging scene through ChargingFixture and checks what
 * each drop does to the part, the sounds, the hints and the game state. A test starts the scene
 * for one house, waits for the bubble to offer a part, drags it to a point and then advances the
 * host's clock past the landing. Sounds are read through the function StartedFromNow returns,
 * which must be taken before the drops it is to cover. LetVoiceEnd comes before the drops wherever
 * praise or the plug's sound is checked. The last test follows the stage to its end, where the
 * charger plug hands over to the balloons.
 */
using System.Numerics;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Charging;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Tests.Game.Charging;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class PartsInstallationTests
{
    /// <summary>
    /// A drop here counts as a miss for the part dragged in the correction test.
    /// </summary>
    private static readonly Vector3 Nowhere = new(-2.5f, -3f, 0);

    /// <summary>
    /// Three right drops must give the construct sounds 1, 2, 3 in that order and praise on drop 2
    /// alone, so the praise list ends as [2].
    /// </summary>
    [Fact]
    public void Right_drops_fit_each_part_with_the_construct_sounds_in_turn_and_praise_every_second_drop()
    {
        using var charging = new ChargingFixture().Start(Buildings.House1);
        Assert.Equal("ChargingTavo", charging.Parts.PartsInstallation!.SceneObject.Name);
        charging.LetVoiceEnd();
        var started = charging.StartedFromNow();

        var sounds = new List<string>();
        var praises = new List<int>();
        for (var drop = 1; drop <= 3; drop++)
        {
            var item = charging.WaitForOffer();
            charging.App.Host.Advance(0.35);
            Assert.True(charging.Bubble.PulseObject!.IsPulsing, "the open bubble does not pulse");
            var place = charging.PlaceOf(item);
            // The count taken before the drag cuts the growing list of started clips, so the
            // sounds and praise found below belong to this drop alone.
            var before = started().Count;
            charging.DragTo(item, place.SceneObject.Position);
            Assert.False(charging.Bubble.PulseObject.IsPulsing);
            var now = started().Skip(before).ToList();
            sounds.AddRange(now.Where(k => k.StartsWith("wheelbo_construct", StringComparison.Ordinal)));
            if (now.Any(k => k.StartsWith("Common_Possitive", StringComparison.Ordinal))) praises.Add(drop);

            // The part needs PlaceTime to reach its place. The extra 0.05 s steps past that
            // moment, after which it must be a child of the place at local zero, with its outline
            // hidden, the default shader back and its collider off.
            charging.App.Host.Advance(PartsInstallationItem.PlaceTime + 0.05);
            Assert.Same(place.SceneObject, item.SceneObject.Parent);
            Assert.Equal(Vector3.Zero, item.SceneObject.LocalPosition);
            Assert.False(item.ParentOutline!.ActiveSelf);
            Assert.Equal(SpriteShaders.Default, SpriteMaterial.Of(item.Sprite!)!.Shader);
            Assert.False(item.Collider!.Enabled);
        }

        Assert.Equal(["wheelbo_construct_1", "wheelbo_construct_2", "wheelbo_construct_3"], sounds);
        Assert.Equal([2], praises);
        Assert.Contains(ChargingFixture.Clip("v_Common.Possitive_1"), started());
    }

    /// <summary>
    /// The drops run right, miss, miss, right. The second miss brings the hint, and had the misses
    /// reset the praise count, the last drop would be the first again and stay unpraised.
    /// </summary>
    [Fact]
    public void A_miss_shakes_the_part_back_with_a_correction_the_second_miss_shows_its_swipe_hint_and_misses_leave_the_praise_count()
    {
        using var charging = new ChargingFixture().Start(Buildings.House4);
        var hints = charging.App.Scene.Resolve<TutorialController>()!;
        charging.LetVoiceEnd();
        var started = charging.StartedFromNow();
        var item = charging.WaitForOffer();

        charging.DragTo(item, charging.PlaceOf(item).SceneObject.Position);
        item = charging.WaitForOffer();
        // Chooses a place that is still free and does not accept this part. Taking the one
        // farthest from the right place keeps the drop from landing on the right place as well.
        var wrongPlace = charging.Parts.PartsInstallation!.SceneObject.DepthFirst()
            .SelectMany(o => o.GetComponents<PartsInstallationTarget>()).Where(t => !t.Compare(item.Id) && t.Available)
            .MaxBy(t => Vector3.Distance(t.SceneObject.Position, charging.PlaceOf(item).SceneObject.Position))!;
        charging.DragTo(item, wrongPlace.SceneObject.Position);
        // After a miss the same part must come back to the bubble, with the miss counted on the
        // part itself.
        var back = charging.WaitForOffer();
        Assert.Same(item, back);
        Assert.Equal(1, item.WrongDragsCount);
        Assert.Null(hints.CurrentTutorialObject);
        Assert.Equal(["wheelbo_construct_wrong", "Common_Negative_1"], started().Where(k => k.Contains("wrong") || k.Contains("Negative")));

        // The second miss lands on no place at all, yet it counts like a drop on a wrong one and
        // moves on to the second correction clip.
        charging.DragTo(item, Nowhere);
        charging.WaitForOffer();
        Assert.Same(item.GhostTutorial, hints.CurrentTutorialObject);
        Assert.Contains("Common_Negative_2", started());

        // The right drop after the two misses is the stage's second: it is praised.
        charging.LetVoiceEnd();
        charging.DragTo(item, charging.PlaceOf(item).SceneObject.Position);
        Assert.Null(hints.CurrentTutorialObject);
        Assert.Contains(started(), k => k.StartsWith("Common_Possitive", StringComparison.Ordinal));
    }

    [Fact]
    public void Left_alone_the_offered_part_shows_its_swipe_hint_and_taking_it_hides_the_hint()
    {
        using var charging = new ChargingFixture().Start(Buildings.House2);
        var hints = charging.App.Scene.Resolve<TutorialController>()!;
        var item = charging.WaitForOffer();

        // Stops half a second short of the hint's delay and then runs one second more, so the two
        // checks sit 0.5 s either side of the moment it appears.
        charging.App.Host.Advance(item.GhostTutorial!.ShowDelayTime - 0.5);
        Assert.Null(hints.CurrentTutorialObject);
        charging.App.Host.Advance(1);
        Assert.Same(item.GhostTutorial, hints.CurrentTutorialObject);

        charging.DragTo(item, charging.PlaceOf(item).SceneObject.Position);
        Assert.Null(hints.CurrentTutorialObject);
    }

    [Fact]
    public void Once_whole_the_vehicle_wakes_and_the_plug_comes_two_seconds_later_and_plugging_it_in_starts_the_balloons()
    {
        using var charging = new ChargingFixture().Start(Buildings.House3);
        charging.LetVoiceEnd();
        var vehicle = charging.Parts.PartsInstallation!;
        // Items can be empty while the last part still sits in the bubble, so the loop also runs
        // on as long as the bubble's item is its child.
        while (vehicle.Items.Count > 0 || charging.Bubble.DragAndDropItem?.SceneObject.Parent == charging.Bubble.SceneObject)
        {
            var item = charging.WaitForOffer();
            charging.DragTo(item, charging.PlaceOf(item).SceneObject.Position);
            charging.App.Host.Advance(PartsInstallationItem.PlaceTime + 0.05);
        }
        var started = charging.StartedFromNow();
        Assert.False(vehicle.FakeWheelby!.ActiveSelf);
        Assert.True(vehicle.Animator!.SceneObject.ActiveInHierarchy);
        Assert.Equal(ChargingVehicleTemplates.TiredState, vehicle.Animator.CurrentState);

        // Ends 0.2 s short of ChargerDelay, when the bubble must not hold the plug yet.
        // WaitForOffer then runs the clock on until it does.
        charging.App.Host.Advance(PartsInstallationMinigame.ChargerDelay - 0.2);
        Assert.IsNotType<PartsInstallationChargerItem>(charging.Bubble.DragAndDropItem);
        var plug = Assert.IsType<PartsInstallationChargerItem>(charging.WaitForOffer());
        Assert.Same(vehicle.ChargingBattery, plug.TutorialTarget);

        charging.DragTo(plug, vehicle.ChargingBattery!.Position);
        Assert.Contains(PartsInstallationChargerItem.ChargeSound, started());
        // The drop alone does not win the stage. Gameplay lasts until the fades are over, which is
        // why the state is checked on both sides of the next advance.
        Assert.Equal(GameState.Gameplay, charging.Parts.CurrentGameState);
        charging.App.Host.Advance(2 * PartsInstallationChargerItem.FadeTime + 0.05);

        // The dragged charger has faded out and the one on the battery has faded in, both compared
        // to two decimals. Winning the parts also makes the balloons the current stage.
        Assert.Equal(0, plug.Charger!.Alpha, 2);
        Assert.Equal(1, vehicle.ChargingBattery.GetComponent<PartsInstalllationChargerTarget>()!.ChargerSprite!.Alpha, 2);
        Assert.Equal(GameState.Win, charging.Parts.CurrentGameState);
        Assert.Equal(GameState.Gameplay, charging.Balloons.CurrentGameState);
        Assert.Same(charging.Balloons, charging.Controller.CurrentMinigame);
        Assert.Contains(ChargingFixture.Clip(PartsInstallationMinigame.DischargeVoice), charging.Started());
    }
}
