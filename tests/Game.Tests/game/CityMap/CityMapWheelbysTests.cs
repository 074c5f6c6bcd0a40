/*
 * Drives the vehicles of the city map strip through a fresh CityMapFixture per test and reads the
 * outcome from the scene. A test pins a house by its index in strip.Pages.Buildings, and
 * CityMapFixture.Shown then gives the visible pairing as vehicle@house. The strip remembers the
 * house pinned last, so the order of pin and hide calls matters. Animations move on only while
 * map.Advance runs, so a position read straight after a call is the starting one.
 */
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class CityMapWheelbysTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Pinning_a_house_shows_only_the_vehicle_the_configuration_gives_it_driving_in_to_its_stand(int index)
    {
        using var map = new CityMapFixture();
        var strip = map.Strip();
        var house = strip.Pages.Buildings[index];

        strip.Wheelbys.PinToBuilding(index);

        Assert.Equal($"{map.Config.GetWheelbyForBuilding(house.Building)}@{house.Building}", CityMapFixture.Shown(strip));
        var vehicle = strip.Wheelbys.Wheelbys.Single(w => w.SceneObject.ActiveSelf);
        // The vehicle hangs under the house's own waypoint, so its local X is the distance from
        // the stand: DriveInFromX at the start and 0 on arrival.
        Assert.Same(house.WheelbyWP, vehicle.SceneObject.Parent);
        Assert.Equal(CityMapWheelby.DriveInFromX, vehicle.SceneObject.LocalPosition.X);
        map.Advance(1.1);
        Assert.Equal(0, vehicle.SceneObject.LocalPosition.X, 3);
        Assert.Equal(CityMapWheelby.GreetTrigger, vehicle.Animator!.CurrentState);
        Assert.Equal(CityMapWheelby.DefaultStopSound, vehicle.WheelbyStop);
    }

    [Fact]
    public void The_same_house_again_replays_nothing_and_after_hiding_only_another_house_brings_a_vehicle_back()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip();
        strip.Wheelbys.PinToBuilding(0);
        map.Advance(1.5);
        var tavo = strip.Wheelbys.Wheelbys.Single(w => w.SceneObject.ActiveSelf);

        strip.Wheelbys.PinToBuilding(0);
        // No time has passed since the second pin, so a restarted drive-in would still show
        // DriveInFromX here instead of 0.
        Assert.Equal(0, tavo.SceneObject.LocalPosition.X, 3);

        strip.Wheelbys.DisableCurrentWheelby();
        // Hiding the vehicle does not make the strip forget house 0, so pinning it again counts as
        // no change and nothing appears.
        strip.Wheelbys.PinToBuilding(0);
        Assert.Equal("", CityMapFixture.Shown(strip));

        strip.Wheelbys.PinToBuilding(1);
        Assert.Equal("Grum@House2", CityMapFixture.Shown(strip));
    }

    [Fact]
    public void A_finished_house_gets_its_vehicle_standing_and_cheering_without_driving_in()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip();

        strip.Wheelbys.PinToCompletedBuilding(3);

        var vehicle = strip.Wheelbys.Wheelbys.Single(w => w.SceneObject.ActiveSelf);
        Assert.Equal("Kipa@House4", CityMapFixture.Shown(strip));
        // Compared without any Advance before it: the vehicle is placed on its stand at once, not
        // moved there.
        Assert.Equal(0, vehicle.SceneObject.LocalPosition.X);
        Assert.Equal(CityMapWheelby.GreetFinaleTrigger, vehicle.Animator!.CurrentState);
    }

    [Fact]
    public void Racing_vehicles_enter_at_the_right_and_are_gone_by_the_cut_off()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip();
        var last = strip.Pages.Buildings[^1];
        foreach (var (wheelby, i) in strip.Wheelbys.Wheelbys.Select((w, i) => (w, i)))
        {
            wheelby.SceneObject.SetActive(true);
            // The second argument grows by 0.2 per vehicle, so the third one (i = 2) gets 0.4; the
            // starting X is the same for all of them.
            wheelby.MoveFromRightToLeft(last, 0.2f * i);
            Assert.Equal(CityMapWheelby.RaceFromWorldX, wheelby.SceneObject.Position.X, 3);
        }
        map.Advance(4.1);
        Assert.All(strip.Wheelbys.Wheelbys, w => Assert.False(w.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Picking_an_unfinished_ad_house_from_the_popup_counts_an_ad_element_and_a_free_one_does_not()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip();

        // Index 0 is a house without an ad and index 2 one with an ad. The list of shown ad
        // elements is empty after the first pick and holds one entry after the second.
        strip.Wheelbys.PinToBuildingFromChoosePopup(0);
        Assert.Empty(map.AdsEvents.Shown);
        strip.Wheelbys.PinToBuildingFromChoosePopup(2);
        Assert.Equal("Zeli@House3", CityMapFixture.Shown(strip));
        Assert.Single(map.AdsEvents.Shown);
    }
}
