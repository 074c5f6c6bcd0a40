using LittleCity.Framework.Extensions;
using LittleCity.Framework.Saves;
using LittleCity.Game.Saves;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Game.Buildings;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class BuildingsVocabularyTests
{
    [Theory]
    [InlineData(Minigames.washing, Minigames.none)]
    [InlineData(Minigames.decorating, Minigames.washing)]
    [InlineData(Minigames.none, Minigames.partsInstallation)]
    [InlineData(Minigames.charging, Minigames.destruction)]
    [InlineData((Minigames)15, Minigames.none)] // not declared
    public void The_stage_after_a_stage_is_the_next_declared_one_wrapping_to_none(Minigames stage, Minigames next)
    {
        Assert.Equal(next, stage.Next());
    }

    [Fact]
    public void Houses_ordered_by_value_put_House4_before_House2()
    {
        Assert.Equal(
            [Buildings.none, Buildings.House1, Buildings.House4, Buildings.House2, Buildings.House3, Buildings.House5, Buildings.House6],
            EnumUtil.GetValues<Buildings>());
        Assert.Equal(2, (int)Buildings.House4);
    }

    [Fact]
    public void A_new_record_is_written_with_the_house_and_both_stage_keys_by_name_in_order()
    {
        var json = JsonConvert.SerializeObject(new BuildingProgress(Buildings.House3), SavesService.SerializerSettings);

        Assert.Equal("""{"_building":"House3","_progress":"none","Progress":"none"}""", json);
    }

    [Theory]
    [InlineData("""{ "_building": "House5", "_progress": "carcass", "Progress": "painting" }""")]
    [InlineData("""{ "Progress": "painting", "_building": "House5", "_progress": "carcass" }""")]
    [InlineData("""{ "_building": "House5", "Progress": "painting" }""")]
    public void Progress_wins_over_the_private_stage_wherever_it_stands(string json)
    {
        var record = JsonConvert.DeserializeObject<BuildingProgress>(json, SavesService.SerializerSettings)!;

        Assert.Equal((Buildings.House5, Minigames.painting), (record.Building, record.Progress));
    }
}
