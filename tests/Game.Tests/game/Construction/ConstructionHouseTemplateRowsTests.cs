/*
 * Starts a site whose house template has one row for a stage outside its play and one for the
 * stage being played, then checks that only the second row becomes a stage while the first leaves
 * an error in the log.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Game.Construction;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class ConstructionHouseTemplateRowsTests
{
    [Fact]
    public void A_row_for_a_stage_the_site_does_not_play_is_logged_and_left_out()
    {
        using var site = new ConstructionFixture().Start(Buildings.House2, Minigames.decorating,
            [new HouseStageConfig(Minigames.washing, [], false), new HouseStageConfig(Minigames.decorating, [], true)]);

        Assert.Equal([Minigames.decorating], site.Controller.MinigamesHolder!.Configs.Select(c => c.MinigameId));
        Assert.Contains(site.App.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'washing'", StringComparison.Ordinal));
        // Searches the whole object tree, so a stage object that was built but left out of the
        // configs would fail too.
        Assert.DoesNotContain(site.Controller.World!.DepthFirst(), o => o.Name == "Stage washing");
    }
}
