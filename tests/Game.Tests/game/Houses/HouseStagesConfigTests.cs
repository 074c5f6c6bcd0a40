/*
 * Checks the shipped list of rebuilding stages for every house. One test follows the rows in play
 * order and groups them into visits, another checks that dependencies point only backwards, and
 * the last builds its own holder to tell an empty list from a missing one. The shipped holder is
 * loaded once, and the tests only read from it.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Extensions;
using LittleCity.Game.Tests.Localization;

namespace LittleCity.Game.Tests.Game.Buildings;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class HouseStagesConfigTests
{
    private static readonly HouseStagesConfigHolder Shipped =
        new ResourceStore(LanguageFixture.ShippedRoot, new EngineLog()).LoadJson<HouseStagesConfigHolder>(HouseStagesConfigHolder.LOAD_PATH)!;

    public static TheoryData<Buildings> Houses() => new(Enum.GetValues<Buildings>().Where(b => b != Buildings.none));

    [Theory]
    [MemberData(nameof(Houses))]
    public void Each_house_is_rebuilt_in_three_visits_matching_the_progress_popup(Buildings house)
    {
        var stages = Shipped.GetStages(house);

        // Walk the rows as the construction scene does: from destruction, on to the next stage until a row ends the visit.
        var visits = new List<Minigames[]>();
        var visit = new List<Minigames>();
        var row = stages.First(s => s.MinigameId == Minigames.destruction);
        while (true)
        {
            visit.Add(row.MinigameId);
            // A row with this flag closes the visit. The list is copied because the same one is
            // cleared and filled again for the next visit.
            if (row.LoadMenuAfterWin)
            {
                visits.Add([.. visit]);
                visit.Clear();
            }
            // The next stage comes from the enumeration, not from the row order. The walk ends at
            // the first stage without a row: after decorating comes washing, which has none.
            var next = stages.FirstOrDefault(s => s.MinigameId == row.MinigameId.Next());
            if (next is null) break;
            row = next;
        }

        Assert.Empty(visit); // the last row ends a visit: its popup leads to the washing scene
        Assert.Equal(
            [[Minigames.destruction, Minigames.garbageCollecting], [Minigames.carcass, Minigames.covering], [Minigames.painting, Minigames.decorating]],
            visits);
        // The walk takes the first row for a stage, so a duplicate would go unnoticed above; here
        // it would give 7 rows against 6 visited.
        Assert.Equal(stages.Count, visits.Sum(v => v.Length));
    }

    [Theory]
    [MemberData(nameof(Houses))]
    public void Every_dependency_names_an_earlier_row_of_the_same_house(Buildings house)
    {
        var stages = Shipped.GetStages(house);

        for (var i = 0; i < stages.Count; i++)
        {
            // For the first row this list is empty, so that row may have no dependencies.
            var earlier = stages.Take(i).Select(s => s.MinigameId).ToList();
            Assert.All(stages[i].MinigameDependencies, d => Assert.Contains(d, earlier));
        }
        Assert.Equal([Minigames.carcass, Minigames.covering, Minigames.painting],
            stages.Single(s => s.MinigameId == Minigames.decorating).MinigameDependencies);
    }

    [Fact]
    public void A_house_without_a_stage_list_is_a_packaging_error()
    {
        var holder = new HouseStagesConfigHolder([new HouseStages(Buildings.House1, [])]);

        Assert.Empty(holder.GetStages(Buildings.House1));
        Assert.Throws<InvalidOperationException>(() => holder.GetStages(Buildings.House2));
    }
}
