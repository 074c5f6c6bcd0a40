/*
 * Opens the house-choosing popup over the city map and checks its cards, its taps and what a
 * choice does to the map behind it. Open shows the popup, with the map strip's pages and vehicles
 * when a test needs the map to scroll, and waits until it is ready for taps. Progress is saved
 * before the popup opens, so that its cards are drawn from it. After a tap the tests advance the
 * clock in stages, because the choice is recorded well before the popup closes.
 */
using LittleCity.Framework.Popups;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class ChooseHousePopupTests
{
    /// <summary>
    /// With a strip, its pages and vehicles are passed on so that a choice can move them; with null
    /// the popup opens without them. The two steps and 0.6 s let it finish opening, and the last
    /// popup in the list is the one returned.
    /// </summary>
    private static ChooseHousePopup Open(CityMapFixture map, CityMapStrip? strip)
    {
        if (strip != null) map.Popups.ShowPopup(PopupId.ChooseHouse, null, strip.Pages, strip.Wheelbys);
        else map.Popups.ShowPopup(PopupId.ChooseHouse);
        map.Step(2);
        map.Advance(0.6);
        return Assert.IsType<ChooseHousePopup>(map.Popups.Popups[^1]);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    [InlineData(5)]
    public void Picking_a_house_scrolls_the_map_to_it_pins_its_vehicle_records_it_and_closes(int index)
    {
        using var map = new CityMapFixture();
        var strip = map.Strip();
        // Starts the vehicle at index 2, which is House3, a house none of the cases picks. A later
        // change of its building can therefore come only from the tap.
        strip.Wheelbys.PinToBuilding(2);
        var closed = new List<PopupId>();
        map.Popups.OnPopupClose += closed.Add;
        var popup = Open(map, strip);
        var house = strip.Pages.Buildings[index];
        var button = popup.Houses.Single(b => b.Building == house.Building);

        button.SimulateClick();
        // At 1.8 s nothing has been recorded. At 1.95 s the house is recorded but the vehicle is
        // still at House3, and by 3.15 s the popup has closed and the vehicle stands at the chosen
        // house.
        map.Advance(1.8);
        Assert.Equal(Buildings.none, map.Session.SessionData.LinkingBuilding);
        Assert.Empty(closed);

        map.Advance(0.15);
        Assert.Equal(house.Building, map.Session.SessionData.LinkingBuilding);
        Assert.Equal(Buildings.House3, strip.Wheelbys.CurrentBuilding?.Building);

        map.Advance(1.2);
        Assert.Equal([PopupId.ChooseHouse], closed);
        Assert.Equal(house.Building, strip.Wheelbys.CurrentBuilding?.Building);
        // Checks what the strip really shows, in the form vehicle@house, and not just the building
        // it has on record.
        Assert.Equal($"{map.Config.GetWheelbyForBuilding(house.Building)}@{house.Building}", CityMapFixture.Shown(strip));
        Assert.Equal(index, strip.Pages.CurrentItemIndex);
        Assert.Equal("", map.Faults(LittleCity.Engine.Diagnostics.LogLevel.Error));
    }

    [Fact]
    public void Finished_houses_show_their_tick_take_no_touches_and_ad_houses_their_marker()
    {
        using var map = new CityMapFixture();
        // Saved progress of washing marks a house as finished.
        map.Saves.SetProgressForBuilding(Buildings.House1, Minigames.washing);
        map.Saves.SetProgressForBuilding(Buildings.House4, Minigames.washing);
        var popup = Open(map, null);

        Assert.Equal(6, popup.Houses.Count);
        foreach (var button in popup.Houses)
        {
            var complete = button.Building is Buildings.House1 or Buildings.House4;
            // A finished house shows no ad marker even if its content type is Ads, so the tick and
            // the marker never appear together on a card.
            var ads = !complete && map.Config.GetContentTypeForBuilding(button.Building) == ContentType.Ads;
            Assert.Equal(complete, button.CompleteSign!.ActiveSelf);
            Assert.Equal(!complete, button.Collider!.Enabled);
            Assert.Equal(ads, button.AdsIcon!.ActiveSelf);
        }
    }

    [Fact]
    public void Every_house_finished_leaves_no_card_to_tap()
    {
        using var map = new CityMapFixture();
        foreach (var building in ChooseHousePopupTemplate.Houses) map.Saves.SetProgressForBuilding(building, Minigames.washing);
        var popup = Open(map, null);

        Assert.All(popup.Houses, b => Assert.True(b.CompleteSign!.ActiveSelf && !b.Collider!.Enabled && !b.AdsIcon!.ActiveSelf));
    }

    [Fact]
    public void Opening_drops_the_popups_hidden_under_it_and_a_second_tap_before_closing_counts_for_nothing()
    {
        using var map = new CityMapFixture();
        map.Popups.ShowPopup(PopupId.Language);
        map.Advance(1);
        var popup = Open(map, null);
        map.Advance(1);
        // The language popup opened first must be gone, leaving the chooser alone in the list.
        Assert.Single(map.Popups.Popups);

        // Both taps fall before the popup closes. The first one counts, so House2 is recorded and
        // the tap on the third card changes nothing.
        popup.Houses[1].SimulateClick();
        popup.Houses[2].SimulateClick();
        map.Advance(2.5);

        Assert.Equal(Buildings.House2, map.Session.SessionData.LinkingBuilding);
        Assert.False(map.Popups.IsAnyPopupsOpened);
    }
}
