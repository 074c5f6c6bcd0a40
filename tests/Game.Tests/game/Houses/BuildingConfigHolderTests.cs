/*
 * Checks which access type and vehicle the building configuration gives for each house. Some tests
 * load the shipped asset, one writes its own JSON into a temporary resource folder, and both go
 * through LoadAsAsset, which binds the holder in a container. The last test builds the holder
 * directly from rows to pin down duplicate and missing houses.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Game.Tests.Framework.Files;
using LittleCity.Game.Tests.Localization;

namespace LittleCity.Game.Tests.Game.Buildings;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

public sealed class BuildingConfigHolderTests
{
    private static BuildingConfigHolder Shipped() => LoadAsAsset(LanguageFixture.ShippedRoot);

    // As the start-up installer binds it: the configuration asset at its resource path.
    private static BuildingConfigHolder LoadAsAsset(string resourcesRoot)
    {
        // The store and the container share one log, so when the holder can't be resolved the
        // assertion can show the logged messages as its failure text. Initialize has to run before
        // Resolve, because it is the point where the non-lazy binding is meant to be created.
        var log = new EngineLog();
        var container = new DiContainer(log);
        container.Bind<ResourceStore>().FromInstance(new ResourceStore(resourcesRoot, log));
        container.Bind<BuildingConfigHolder>().FromResourceAsset(BuildingConfigHolder.LOAD_PATH).AsSingle().NonLazy();
        container.Initialize();
        var holder = container.Resolve<BuildingConfigHolder>();
        Assert.True(holder is not null, string.Join("\n", log.Entries.Select(e => e.Message)));
        return holder!;
    }

    [Theory]
    [InlineData(Buildings.House1, ContentType.Free, Wheelbys.Tavo)]
    [InlineData(Buildings.House4, ContentType.Free, Wheelbys.Kipa)]
    [InlineData(Buildings.House2, ContentType.Free, Wheelbys.Grum)]
    [InlineData(Buildings.House3, ContentType.Ads, Wheelbys.Zeli)]
    [InlineData(Buildings.House5, ContentType.Ads, Wheelbys.Tavo)]
    [InlineData(Buildings.House6, ContentType.Ads, Wheelbys.Grum)]
    public void The_shipped_configuration_gives_each_house_its_access_and_vehicle(Buildings building, ContentType access, Wheelbys wheelby)
    {
        var holder = Shipped();

        Assert.Equal(access, holder.GetContentTypeForBuilding(building));
        Assert.Equal(wheelby, holder.GetWheelbyForBuilding(building));

        // Premium is switched on only after the normal access has been checked, since it turns
        // every house to Free, including those whose row says Ads. The lookup reads the flag at
        // call time, so the same holder gives a new answer.
        holder.PremiumBuild = true;
        Assert.Equal(ContentType.Free, holder.GetContentTypeForBuilding(building));
    }

    [Fact]
    public void The_shipped_configuration_names_every_vehicle_so_the_map_shows_all_four()
    {
        var holder = Shipped();
        var houses = Enum.GetValues<Buildings>().Where(b => b != Buildings.none);

        // Six houses share four vehicles (Tavo and Grum each appear twice), so duplicates are
        // dropped, and both sides are sorted to keep the order of houses from mattering. Changing
        // a row's vehicle fails here if it was the only house using the old one.
        Assert.Equal(
            Enum.GetValues<Wheelbys>().Where(w => w != Wheelbys.None).Order(),
            houses.Select(holder.GetWheelbyForBuilding).Distinct().Order());
    }

    [Theory]
    [InlineData("\"Free\"", ContentType.Free)]
    [InlineData("\"Ads\"", ContentType.Ads)]
    [InlineData("1", ContentType.Ads)]
    [InlineData("\"Premium\"", ContentType.Free)] // a kind this build does not know
    [InlineData("5", ContentType.Free)]
    [InlineData("null", ContentType.Free)]
    public void An_access_value_other_than_ads_gives_free(string access, ContentType expected)
    {
        // The access text goes into the JSON as it stands, so quoted cases are strings while 1, 5
        // and null are bare values. With the `$$` prefix single braces are literal and only the
        // doubled ones are filled in.
        using var temp = new TempDataFolder();
        temp.WriteResource("Configs/BuildingsConfig.json", $$"""
            { "_configs": [
              { "_name": "House2", "_building": "House2", "_adsContentType": {{access}}, "_wheelby": "Zeli" },
              { "_name": "House1", "_building": "House1", "_adsContentType": "Ads", "_wheelby": "Tavo" }
            ] }
            """);

        var holder = LoadAsAsset(temp.ResourcesRoot);

        // An unknown value must cost neither the rest of its row nor the rows after it: House2
        // still has Zeli, and House1 still reads Ads.
        Assert.Equal(expected, holder.GetContentTypeForBuilding(Buildings.House2));
        Assert.Equal(Wheelbys.Zeli, holder.GetWheelbyForBuilding(Buildings.House2));
        Assert.Equal(ContentType.Ads, holder.GetContentTypeForBuilding(Buildings.House1));
    }

    [Theory]
    [InlineData(Buildings.House6)]
    [InlineData(Buildings.none)]
    public void A_house_without_a_row_is_a_packaging_error_not_a_guess(Buildings missing)
    {
        var holder = new BuildingConfigHolder([
            new BuildingConfig(Buildings.House1, ContentType.Free, Wheelbys.Tavo),
            new BuildingConfig(Buildings.House1, ContentType.Ads, Wheelbys.Grum), // only the first row counts
        ]);

        // House1 has two rows, and both lookups must answer from the first: Free and Tavo, never a
        // mix with Ads and Grum.
        Assert.Equal((ContentType.Free, Wheelbys.Tavo),
            (holder.GetContentTypeForBuilding(Buildings.House1), holder.GetWheelbyForBuilding(Buildings.House1)));
        // A missing house throws instead of falling back to Free, unlike an unknown access value.
        // The message must name the house, so the gap in the configuration can be found; `none`
        // gets no special treatment.
        var error = Assert.Throws<InvalidOperationException>(() => holder.GetContentTypeForBuilding(missing));
        Assert.Contains(missing.ToString(), error.Message);
        Assert.Throws<InvalidOperationException>(() => holder.GetWheelbyForBuilding(missing));
    }
}
