/*
 * Checks which pictures and markers a house on the city map shows for its saved and session
 * progress. The tests write both records first, then have the house redraw through
 * ShowFirstEnterPreview or RecalculateState, and read the result back as one line of text from
 * LookOf. ShowFirstEnterPreview changes nothing until PreviewShowed is set, so most tests set it
 * before the call. SetBuildingDamaged works in two steps, resetting the records at once and the
 * pictures a moment later.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;

namespace LittleCity.Game.Tests.Game.CityMap;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class CityMapBuildingLookTests
{
    /// <summary>
    /// What the plot shows: each stage whose waiting picture is visible by name, each finished one with "+", in
    /// stage order; then the markers: "B" base, "A" ads.
    /// </summary>
    private static string LookOf(CityMapBuilding house)
    {
        var parts = new List<string>();
        foreach (var stage in house.Stages)
        {
            var look = (CityMapStageLook)stage.Controller;
            // A stage that is switched off is skipped whole, which is why early stages vanish from
            // the text once the carcass is reached.
            if (!look.SceneObject.ActiveInHierarchy) continue;
            // Both pictures are tested separately, so a stage showing the two at once would appear
            // twice in the text and fail the comparison.
            if (look.StartLook is { ActiveInHierarchy: true }) parts.Add(stage.MinigameId.ToString());
            if (look.FinishedLook is { ActiveInHierarchy: true }) parts.Add(stage.MinigameId + "+");
        }
        // A finished house has neither marker, so its text ends with the bar and a space.
        var markers = (house.BaseIcon!.ActiveSelf ? "B" : "") + (house.AdsIcon!.ActiveSelf ? "A" : "");
        return string.Join(" ", parts) + " | " + markers;
    }

    /// <summary>
    /// Saved washing wins over the session: House3 saved at washing with painting in the session is
    /// drawn finished, without markers. Washing in the session alone gives the same pictures but
    /// keeps the B marker. At covering only "carcass+" appears, as that stage shows no waiting
    /// picture of its own.
    /// </summary>
    [Theory]
    [InlineData(Buildings.House1, Minigames.none, Minigames.none, "destruction | B")]
    [InlineData(Buildings.House1, Minigames.charging, Minigames.charging, "destruction | B")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.partsInstallation, "destruction | B")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.destruction, "destruction | B")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.garbageCollecting, "destruction+ garbageCollecting | B")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.carcass, "carcass | B")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.covering, "carcass+ | B")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.painting, "carcass+ covering+ | B")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.decorating, "carcass+ covering+ painting+ | B")]
    [InlineData(Buildings.House1, Minigames.washing, Minigames.none, "carcass+ covering+ painting+ decorating+ | ")]
    [InlineData(Buildings.House1, Minigames.none, Minigames.washing, "carcass+ covering+ painting+ decorating+ | B")]
    [InlineData(Buildings.House3, Minigames.none, Minigames.covering, "carcass+ | BA")]
    [InlineData(Buildings.House3, Minigames.washing, Minigames.painting, "carcass+ covering+ painting+ decorating+ | ")]
    public void The_map_start_draws_the_house_at_its_stage(Buildings building, Minigames saved, Minigames session, string look)
    {
        using var map = new CityMapFixture();
        map.Saves.PreviewShowed = true;
        map.Saves.SetProgressForBuilding(building, saved);
        map.Session.SessionData.SessionProgress[building] = session;
        var house = map.House(building);

        house.ShowFirstEnterPreview();

        Assert.Equal(look, LookOf(house));
        // Completion follows the saved record alone, so a session that has reached washing does
        // not count.
        Assert.Equal(saved == Minigames.washing, house.BuildingCompleted);
    }

    /// <summary>
    /// Draws three houses at the same stage and checks that each uses its own picture, not one
    /// shared by them all.
    /// </summary>
    [Theory]
    [InlineData(Minigames.destruction, "old")]
    [InlineData(Minigames.carcass, "materials")]
    [InlineData(Minigames.covering, "frame")]
    public void Each_house_is_drawn_at_the_first_stages_with_its_own_pictures(Minigames session, string picture)
    {
        using var map = new CityMapFixture();
        map.Saves.PreviewShowed = true;
        var drawn = new List<string>();
        foreach (var building in new[] { Buildings.House1, Buildings.House4, Buildings.House6 })
        {
            map.Session.SessionData.SessionProgress[building] = session;
            var house = map.House(building);
            house.ShowFirstEnterPreview();
            var own = LittleCity.Game.Construction.HouseLooks.Sprite(building, picture);
            // Collects the sprite names of all active objects under the house; objects without a
            // renderer, sprite or name drop out.
            var shown = house.SceneObject.DepthFirst().Where(o => o.ActiveInHierarchy)
                .Select(o => o.GetComponent<LittleCity.Engine.Rendering.SpriteRenderer>()?.Sprite?.Name).OfType<string>();
            // The expected value is a longer path that ends with the sprite's name, hence the
            // comparison by ending. Exactly one visible sprite may match.
            drawn.Add(Assert.Single(shown, n => own.EndsWith(n, StringComparison.Ordinal)));
        }
        // Three different names prove that no two of the houses share a picture.
        Assert.Equal(3, drawn.Distinct().Count());
    }

    [Fact]
    public void The_rubble_on_a_plot_waiting_for_its_garbage_is_the_houses_own_heap()
    {
        using var map = new CityMapFixture();
        map.Saves.PreviewShowed = true;
        map.Session.SessionData.SessionProgress[Buildings.House2] = Minigames.garbageCollecting;
        var house = map.House(Buildings.House2);
        house.ShowFirstEnterPreview();

        var look = (CityMapStageLook)house.Stages.Single(s => s.MinigameId == Minigames.garbageCollecting).Controller;
        // The heap is compared by its number of pieces: one child for each entry in the rubble
        // shape of this house.
        Assert.Equal(LittleCity.Game.Construction.HouseShapes.Rubble(Buildings.House2).Count, look.StartLook!.Children.Count);
        Assert.True(look.StartLook.ActiveInHierarchy);
    }

    [Fact]
    public void A_stage_drawn_finished_and_then_waiting_again_shows_its_waiting_picture()
    {
        using var map = new CityMapFixture();
        map.Saves.PreviewShowed = true;
        map.Session.SessionData.SessionProgress[Buildings.House1] = Minigames.garbageCollecting;
        var house = map.House(Buildings.House1);
        // At garbageCollecting the destruction stage is drawn as finished. The damage on the next
        // line must turn it back to waiting, which fails if the finished picture stays on.
        house.RecalculateState();
        house.SetBuildingDamaged();
        map.Advance(0.3);

        Assert.Equal("destruction | ", LookOf(house));
    }

    [Fact]
    public void Before_the_first_intro_the_map_start_leaves_the_house_alone_and_the_intro_shows_it_finished()
    {
        using var map = new CityMapFixture();
        map.Session.SessionData.SessionProgress[Buildings.House1] = Minigames.carcass;
        var house = map.House(Buildings.House1);
        // Draws the house from its session stage first, to have a known look to compare with.
        // PreviewShowed is left unset, so the next call must not alter it.
        house.RecalculateState();
        var before = LookOf(house);

        house.ShowFirstEnterPreview();
        Assert.Equal(before, LookOf(house));

        // The intro asks for the finished look directly, whatever the records say: the session is
        // still at carcass.
        house.SetBuildingComplete(true);
        Assert.Equal("carcass+ covering+ painting+ decorating+ | ", LookOf(house));
    }

    [Fact]
    public void The_tornado_ruins_the_house_and_resets_both_records_and_hides_the_markers_after_a_moment()
    {
        using var map = new CityMapFixture();
        map.Saves.PreviewShowed = true;
        map.Saves.SetProgressForBuilding(Buildings.House2, Minigames.washing);
        var house = map.House(Buildings.House2);
        house.ShowFirstEnterPreview();

        house.SetBuildingDamaged();
        Assert.Equal(Minigames.none, map.Saves.GetProgressForBuilding(Buildings.House2));
        Assert.Equal(Minigames.none, map.Session.SessionData.SessionProgress[Buildings.House2]);
        // At 0.1 s the finished house is still visible although both records are already none. At
        // 0.3 s the ruin is shown without the B marker that a plain map start would give it.
        map.Advance(0.1);
        Assert.Contains("decorating+", LookOf(house));
        map.Advance(0.2);
        Assert.Equal("destruction | ", LookOf(house));
        Assert.Equal("", map.Faults(LogLevel.Error));
    }
}
