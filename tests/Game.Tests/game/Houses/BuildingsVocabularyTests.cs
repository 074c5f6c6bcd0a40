/*
 * Pins down the enumerations and the progress record that save files and prefab paths rely on. It
 * covers the order in which stages follow each other, the number and name of each house, and the
 * exact JSON of BuildingProgress. Serialization goes through SavesService.SerializerSettings, so a
 * changed setting, member name or number shows up here.
 */
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Saves;
using LittleCity.Game.Construction;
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

    [Theory]
    [InlineData("none", 0)]
    [InlineData("House1", 1)]
    [InlineData("House4", 2)]
    [InlineData("House2", 3)]
    [InlineData("House3", 4)]
    [InlineData("House5", 5)]
    [InlineData("House6", 6)]
    public void Each_house_keeps_its_number_and_is_written_read_and_found_by_its_name(string name, int number)
    {
        // The number is the starting point and the name is checked in three uses: read from JSON,
        // written to JSON and placed in the prefab path. Renaming a house would therefore break
        // reading of records that hold the old name as well as the template lookup.
        var house = (Buildings)number;

        Assert.Equal(house, JsonConvert.DeserializeObject<Buildings>($"\"{name}\"", SavesService.SerializerSettings));
        Assert.Equal($"\"{name}\"", JsonConvert.SerializeObject(house, SavesService.SerializerSettings));
        Assert.Equal($"Prefabs/Gameplay/ConstructionBuilding/Houses/{name}", ConstructionHouseTemplates.PathOf(house));
    }

    [Fact]
    public void There_are_no_other_houses_and_ordered_by_number_House4_comes_before_House2()
    {
        Assert.Equal(
            ["none", "House1", "House4", "House2", "House3", "House5", "House6"],
            EnumUtil.GetValues<Buildings>().Select(house => house.ToString()));
    }

    [Fact]
    public void A_new_record_is_written_with_the_house_and_both_stage_keys_by_name_in_order()
    {
        var json = JsonConvert.SerializeObject(new BuildingProgress(Buildings.House3), SavesService.SerializerSettings);

        // The whole string is compared, so key names, key order and both default stages are fixed,
        // and an added property would fail too.
        Assert.Equal("""{"_building":"House3","_progress":"none","Progress":"none"}""", json);
    }

    [Theory]
    [InlineData("""{ "_building": "House5", "_progress": "carcass", "Progress": "painting" }""")]
    [InlineData("""{ "Progress": "painting", "_building": "House5", "_progress": "carcass" }""")]
    [InlineData("""{ "_building": "House5", "Progress": "painting" }""")]
    public void Progress_wins_over_the_private_stage_wherever_it_stands(string json)
    {
        // The second case is the telling one: `_progress` comes last there, so if the last key
        // read decided, the result would be carcass. The third shows that Progress is enough
        // without the private key.
        var record = JsonConvert.DeserializeObject<BuildingProgress>(json, SavesService.SerializerSettings)!;

        Assert.Equal((Buildings.House5, Minigames.painting), (record.Building, record.Progress));
    }
}
