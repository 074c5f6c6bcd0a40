/*
 * Drives a construction truck through a headless game run and checks its rides, engine sounds and
 * loading. Both tests start a ConstructionFixture, get a truck from NewTruck, give it one command
 * and advance the host clock by hand, so states are sampled at chosen moments between start and
 * finish. Sounds are read back through Records from the log of the null audio backend, which grows
 * over the test, so later checks compare only the part added since a noted count.
 */
using System.Numerics;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Construction.Truck;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;
using Truck = LittleCity.Game.Construction.Truck.Truck;

public sealed class TruckTests
{
    /// <summary>
    /// Injection covers inactive children too and comes before the first host step, so the
    /// components have their dependencies when they first run. The x set here before that step is
    /// the place the tests later expect the truck to return to.
    /// </summary>
    private static Truck NewTruck(ConstructionFixture site, float x)
    {
        var truck = TruckFactory.Create(site.Controller.World!, "TestTruck");
        foreach (var component in truck.SceneObject.GetComponentsInChildren<Component>(includeInactive: true)) site.App.Scene.Inject(component);
        truck.SceneObject.Position = new Vector3(x, -2, 0);
        site.App.Host.Step();
        return truck;
    }

    /// <summary>
    /// The `or` joins the two actions inside the pattern, so the clip-name filter applies to starts
    /// and stops alike. The cast requires the app to run on the null backend.
    /// </summary>
    private static List<(double Time, string Clip, AudioBackendAction Action)> Records(ConstructionFixture site) =>
        ((NullAudioBackend)site.App.Services.Audio.Backend).Records
            .Where(r => r.ClipName.StartsWith("build_truck", StringComparison.Ordinal) && r.Action is AudioBackendAction.Start or AudioBackendAction.Stop)
            .Select(r => (r.Time, r.ClipName, r.Action)).ToList();

    [Fact]
    public void It_drives_away_and_back_with_its_engine_sounds_and_ignores_a_request_for_where_it_already_is()
    {
        using var site = new ConstructionFixture().Start(Buildings.House1, Minigames.painting);
        var truck = NewTruck(site, 3);
        var wheel = truck.Wheels[0];

        // The new truck already counts as standing at its stop, so this request must leave no
        // sound at all.
        truck.Show(true);
        Assert.Empty(Records(site));

        truck.Show(false, 1);
        Assert.Equal(1f, truck.Animator!.GetFloat(Truck.RideParameter));
        Assert.True(truck.Body!.LocalScale.X < 0, "turned round to leave");
        // The ride was asked to last 1 second; 1.1 leaves a margin for it to end, put the ride
        // parameter back to 0 and have turned the wheels.
        site.App.Host.Advance(1.1);
        Assert.Equal(3 + Truck.AwayDistance, truck.SceneObject.Position.X, 2);
        Assert.Equal(0f, truck.Animator.GetFloat(Truck.RideParameter));
        Assert.NotEqual(0f, wheel.LocalRotation);
        Assert.Equal([(Truck.LeaveSound, AudioBackendAction.Start)], Records(site).Select(r => (r.Clip, r.Action)));

        truck.Show(true, 1);
        site.App.Host.Advance(8);
        Assert.Equal(3, truck.SceneObject.Position.X, 2);
        Assert.True(truck.IsAtStop);
        var sounds = Records(site).Select(r => (r.Clip, r.Action)).ToList();
        Assert.Equal([(Truck.LeaveSound, AudioBackendAction.Start), (Truck.ArriveSound, AudioBackendAction.Start), (Truck.EngineLoopSound, AudioBackendAction.Start)],
            sounds.Where(s => s.Action == AudioBackendAction.Start));

        var count = Records(site).Count;
        // Without a duration the truck is at its away position at once, with no clock advance. The
        // second call asks for where it already is, so only one leave sound may follow the noted
        // count, along with the stop of the engine loop.
        truck.Show(false);
        truck.Show(false);
        Assert.Equal(3 + Truck.AwayDistance, truck.SceneObject.Position.X, 2);
        Assert.Contains((Truck.EngineLoopSound, AudioBackendAction.Stop), Records(site).Skip(count).Select(r => (r.Clip, r.Action)));
        Assert.Single(Records(site).Skip(count), r => r is { Clip: Truck.LeaveSound, Action: AudioBackendAction.Start });
    }

    [Fact]
    public void A_load_flies_onto_its_place_on_the_bed_and_the_truck_dips()
    {
        using var site = new ConstructionFixture().Start(Buildings.House1, Minigames.painting);
        var truck = NewTruck(site, 2);
        var place = truck.Bed!.CreateChild("Place");
        place.LocalPosition = new Vector3(0.5f, 0.4f, 0);
        var load = site.Controller.World!.CreateChild("Load");
        load.Position = new Vector3(-3, -2, 0);
        load.LocalScale = new Vector3(1.5f, 1.5f, 1);
        var landed = 0;

        // The flight takes 0.5 seconds: at 0.25 the callback must not have run, at 0.55 it must
        // have run exactly once. Landing makes the load a child of the place with zero offset and
        // scale 1, whatever its starting scale of 1.5.
        truck.Load(load, place, 0.5f, () => landed++);
        site.App.Host.Advance(0.25);
        Assert.Equal(0, landed);
        site.App.Host.Advance(0.3);

        Assert.Equal(1, landed);
        Assert.Same(place, load.Parent);
        Assert.Equal(Vector3.Zero, load.LocalPosition);
        Assert.Equal(Vector3.One, load.LocalScale);
        Assert.Equal(Truck.LoadTrigger, truck.Animator!.CurrentState);
        site.App.Host.Advance(0.5);
        Assert.Equal(TruckFactory.IdleState, truck.Animator.CurrentState);
    }
}
