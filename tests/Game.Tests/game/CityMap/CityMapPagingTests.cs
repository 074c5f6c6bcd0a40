/*
 * Checks how the strip of houses on the map moves from page to page: by arrow, by swipe, and when
 * a press interrupts a move. Each test builds its own headless app through the fixture and asks it
 * for a strip of chosen houses; those that move the strip then advance simulated time before they
 * look at the outcome. Counting from zero, house n is at rest when the content's local X is -n *
 * PageStep, so the position and the recorded page events together tell where the strip stopped.
 * Event handlers are attached before the first move, or that move would go unrecorded.
 */
using System.Numerics;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class CityMapPagingTests
{
    /// <summary>
    /// An arrow is judged by its scale. Between 0.01 and 0.99 it counts as neither shown nor
    /// hidden, so a test has to let the scaling finish before it asks.
    /// </summary>
    private static bool Shown(CustomScrollChangePageButton arrow) => arrow.SceneObject.LocalScale.X > 0.99f;

    private static bool Hidden(CustomScrollChangePageButton arrow) => arrow.SceneObject.LocalScale.X < 0.01f;

    [Fact]
    public void Arrows_move_one_page_each_press_pin_the_house_they_reach_and_hide_at_the_ends()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip(Buildings.House1, Buildings.House2, Buildings.House3);
        var pinned = new List<Buildings>();
        strip.Pages.OnPinToPageComplete += h => pinned.Add(h.Building);
        map.Step();
        map.Advance(0.3);
        Assert.True(Hidden(strip.LeftArrow));
        Assert.True(Shown(strip.RightArrow));

        // The 1.1 s wait outlasts the 1 s page move; the further 0.3 s lets the arrows finish
        // scaling. The next press waits for both at once, 1.4 s.
        strip.RightArrow.SimulateClick();
        map.Advance(1.1);
        Assert.Equal(-CityMapStripFactory.PageStep, strip.Area.ContentContainer!.LocalPosition.X, 3);
        Assert.Equal([Buildings.House2], pinned);
        Assert.Equal("Grum@House2", CityMapFixture.Shown(strip));
        map.Advance(0.3);
        Assert.True(Shown(strip.LeftArrow));
        Assert.True(Shown(strip.RightArrow));

        strip.RightArrow.SimulateClick();
        map.Advance(1.4);
        Assert.Equal([Buildings.House2, Buildings.House3], pinned);
        Assert.True(Hidden(strip.RightArrow));
        Assert.True(Shown(strip.LeftArrow));

        strip.LeftArrow.SimulateClick();
        map.Advance(1.1);
        Assert.Equal(-CityMapStripFactory.PageStep, strip.Area.ContentContainer!.LocalPosition.X, 3);
        Assert.Equal(Buildings.House2, pinned[^1]);
    }

    [Fact]
    public void A_second_press_stops_the_first_move_and_goes_on_from_the_page_nearest_the_centre()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip(Buildings.House1, Buildings.House2, Buildings.House3, Buildings.House4);
        var pinned = new List<Buildings>();
        strip.Pages.OnPinToPageComplete += h => pinned.Add(h.Building);
        map.Step();

        strip.RightArrow.SimulateClick();
        map.Advance(0.3);
        // Past half way the second house is the one nearest the centre.
        Assert.Equal(1, strip.RightArrow.CurrentPageNumber);
        // This press counts from page 1 and so aims at page 2, which is X = -2 * PageStep. House2
        // is missing from the pins because the move to it was cut short.
        strip.RightArrow.SimulateClick();
        map.Advance(1.2);

        Assert.Equal([Buildings.House3], pinned);
        Assert.Equal(-2 * CityMapStripFactory.PageStep, strip.Area.ContentContainer!.LocalPosition.X, 3);
    }

    [Fact]
    public void Pressing_the_strip_during_an_arrow_move_stops_it_without_a_pin()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip(Buildings.House1, Buildings.House2, Buildings.House3);
        var pinned = new List<Buildings>();
        strip.Pages.OnPinToPageComplete += h => pinned.Add(h.Building);
        map.Step();

        strip.RightArrow.SimulateClick();
        map.Advance(0.4);
        Assert.NotNull(strip.RightArrow.MoveInProgress);
        var x = strip.Area.ContentContainer!.LocalPosition.X;
        // The pointer is not lifted, so the strip stays held for the whole second that follows,
        // longer than the 0.6 s the move had left. X must still match the value sampled just
        // before the press.
        map.App.Host.PointerDown(new Vector2(640, 200));
        map.Advance(1.0);
        Assert.True(strip.Area.IsBackgroundButtonDown);

        Assert.Null(strip.RightArrow.MoveInProgress);
        Assert.Equal(x, strip.Area.ContentContainer!.LocalPosition.X, 3);
        Assert.Empty(pinned);
    }

    [Fact]
    public void A_swipe_that_comes_to_rest_on_the_next_house_pins_it_and_its_vehicle_drives_in()
    {
        using var map = new CityMapFixture();
        var strip = map.Strip(Buildings.House1, Buildings.House2, Buildings.House3);
        var changed = new List<Buildings>();
        strip.Pages.OnPageChanged += h => changed.Add(h.Building);
        map.Step();

        var host = map.App.Host;
        host.PointerDown(new Vector2(1000, 200));
        map.Step();
        // Nine moves of 40, one per frame, take the pointer from 1000 to 640, a drag of 360 to the
        // left, which brings in the next house.
        for (var x = 960; x >= 640; x -= 40)
        {
            host.PointerMove(new Vector2(x, 200));
            map.Step();
        }
        host.PointerUp(new Vector2(640, 200));
        // Both the glide and the pinning must be over before the position is final. The result is
        // asserted, so a strip that does not settle fails here and not at the position check.
        Assert.True(host.RunUntil(() => !strip.Area.IsSwipeScrollingInProgress && !strip.Area.IsPinningToElement, 600));
        map.Step();

        Assert.Equal(-CityMapStripFactory.PageStep, strip.Area.ContentContainer!.LocalPosition.X, 2);
        Assert.Equal([Buildings.House2], changed);
        Assert.Equal("Grum@House2", CityMapFixture.Shown(strip));
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(-2f, 3f)]
    [InlineData(7f, 2.0015556f)]
    [InlineData(-20f, 0.75f)]
    [InlineData(20f, 0.75f)]
    public void A_slow_swipe_travels_further_than_a_fast_one(float velocity, float multiplier)
    {
        // Calls the calculation directly, with no swipe. Speeds 1 and -2 share the multiplier 3, 7
        // falls in between, and 20 and -20 both give 0.75, so direction makes no difference there.
        using var map = new CityMapFixture();
        var strip = map.Strip(Buildings.House1);
        Assert.Equal(multiplier, strip.Pages.SensitivityMultiplier(velocity), 4);
    }

    [Theory]
    [InlineData(Buildings.House3, Minigames.none, 1)]
    [InlineData(Buildings.House3, Minigames.washing, 0)]
    [InlineData(Buildings.House2, Minigames.none, 0)]
    public void Reaching_an_unfinished_ad_house_counts_an_ad_element(Buildings second, Minigames saved, int events)
    {
        using var map = new CityMapFixture();
        // Progress is saved before the strip is built and the house is reached. House3 counts an
        // event at none but not at washing, while House2 counts nothing even when unfinished.
        map.Saves.SetProgressForBuilding(second, saved);
        var strip = map.Strip(Buildings.House1, second);
        map.Step();

        strip.RightArrow.SimulateClick();
        map.Advance(1.1);

        Assert.Equal(events, map.AdsEvents.Shown.Count);
    }
}
