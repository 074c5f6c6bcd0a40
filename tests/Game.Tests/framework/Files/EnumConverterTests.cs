/*
 * Checks the two ways enumerations are read from JSON. Server data is lenient:
 * DefaultUnknownEnumConverter turns whatever it cannot read into a default, so that one unknown
 * value does not spoil the whole record. Own data is strict: a value that is no declared name
 * raises an exception. The nested types are samples for these rules, with a plain, a flags and a
 * zero-less enumeration and a record for each kind of settings.
 */
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Framework.Files;

public sealed class EnumConverterTests
{
    [JsonConverter(typeof(DefaultUnknownEnumConverter))]
    public enum AdKind
    {
        Unknown = 0,
        Banner = 1,
        Interstitial = 2,
    }

    public enum Building
    {
        None = 0,
        House1 = 1,
        House4 = 2,
    }

    [Flags]
    public enum Sides
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>
    /// Declares no zero, so the converter's usual default would be no member of it.
    /// </summary>
    public enum NoZero
    {
        One = 1,
        Two = 2,
    }

    public sealed class ServerRecord
    {
        /// <summary>
        /// Starts as Banner, so reading Unknown proves that the converter set the default and the
        /// property was not merely skipped.
        /// </summary>
        public AdKind Kind { get; set; } = AdKind.Banner;
        /// <summary>
        /// Stands behind Kind in the JSON and can be read only if the converter consumed the bad
        /// token completely, nested objects and arrays included.
        /// </summary>
        public string After { get; set; } = "";
    }

    public sealed class OwnRecord
    {
        public Building Building { get; set; }
        public Sides Sides { get; set; }
        public Building? Maybe { get; set; }
    }

    [Theory]
    [InlineData("\"Interstitial\"", AdKind.Interstitial)]
    [InlineData("\"banner\"", AdKind.Banner)]
    [InlineData("2", AdKind.Interstitial)]
    [InlineData("\"Rewarded\"", AdKind.Unknown)] // a name this build does not know
    [InlineData("\"2\"", AdKind.Unknown)] // a number written as a name
    [InlineData("\"Banner, Interstitial\"", AdKind.Unknown)] // a comma list: would read as the OR
    [InlineData("7", AdKind.Unknown)] // a number that is not declared
    [InlineData("null", AdKind.Unknown)]
    [InlineData("true", AdKind.Unknown)]
    [InlineData("{ \"a\": [1, 2] }", AdKind.Unknown)] // an unexpected object is skipped whole
    [InlineData("[1]", AdKind.Unknown)]
    public void Server_enum_values_it_cannot_read_read_as_the_default(string token, AdKind expected)
    {
        var record = JsonConvert.DeserializeObject<ServerRecord>(
            $$"""{ "Kind": {{token}}, "After": "still read" }""", FileSerializerSettings.ForServerData())!;

        Assert.Equal((expected, "still read"), (record.Kind, record.After));
    }

    [Fact]
    public void It_writes_names_and_a_given_default_replaces_zero()
    {
        var settings = new JsonSerializerSettings { Converters = { new DefaultUnknownEnumConverter(2) } };

        Assert.Equal("\"House1\"", JsonConvert.SerializeObject(Building.House1, settings));
        // House9 is not declared, so the given default 2 is used, which is House4.
        Assert.Equal(Building.House4, JsonConvert.DeserializeObject<Building>("\"House9\"", settings));
    }

    /// <summary>
    /// CanConvert refuses a type whose members lack the default, because falling back would then
    /// produce an undeclared value. Nullable enumerations are refused even when the inner type
    /// declares it.
    /// </summary>
    [Theory]
    [InlineData(typeof(Building), 0, true)]
    [InlineData(typeof(Building), 2, true)]
    [InlineData(typeof(Building), 5, false)] // the default is no value of the type
    [InlineData(typeof(NoZero), 0, false)]
    [InlineData(typeof(Building?), 0, false)]
    [InlineData(typeof(int), 0, false)]
    public void It_converts_only_enumerations_that_declare_its_default(Type type, int defaultValue, bool expected) =>
        Assert.Equal(expected, new DefaultUnknownEnumConverter(defaultValue).CanConvert(type));

    [Theory]
    [InlineData("\"House4\"", "\"None\"")]
    [InlineData("\"House1\"", "\"Left, Right\"")]
    public void Own_data_reads_declared_names_and_flag_lists(string building, string sides)
    {
        var record = JsonConvert.DeserializeObject<OwnRecord>(
            $$"""{ "Building": {{building}}, "Sides": {{sides}}, "Maybe": null }""", FileSerializerSettings.ForOwnData(OwnTypesBinder.None))!;

        Assert.Equal(building.Trim('"'), record.Building.ToString());
        // The value Left | Right prints as "Left, Right", the same form it was read from, so the
        // trimmed input serves as the expected text.
        Assert.Equal(sides.Trim('"'), record.Sides.ToString());
        Assert.Null(record.Maybe);
    }

    /// <summary>
    /// Numbers are refused even when they match a member, as "1" does for House1, if they come as
    /// text. Null is refused because Building is not nullable, whereas the nullable Maybe takes it.
    /// </summary>
    [Theory]
    [InlineData("\"House1, House4\"")] // not a flags type: no comma lists
    [InlineData("\"1\"")]
    [InlineData("\" 2 \"")]
    [InlineData("9")]
    [InlineData("\"House7\"")]
    [InlineData("null")]
    public void Own_data_refuses_what_is_no_declared_name(string building)
    {
        var json = $$"""{ "Building": {{building}} }""";

        Assert.ThrowsAny<JsonSerializationException>(() =>
            JsonConvert.DeserializeObject<OwnRecord>(json, FileSerializerSettings.ForOwnData(OwnTypesBinder.None)));
    }
}
