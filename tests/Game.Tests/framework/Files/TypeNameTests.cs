/*
 * Checks which type names JSON may carry through the file manager when Circle is the one type on
 * the allow list. Drawing has members declared as an abstract class and as object, so the
 * serializer depends on "$type" to know what to build. Tests write good and crafted text through
 * the same temporary folder, and xUnit creates a new instance, with a new folder, for each case.
 */
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Framework.Files;

public sealed class TypeNameTests : IDisposable
{
    /// <summary>
    /// Square shares the base class with Circle but is left out, so being a Shape is not enough to
    /// be accepted.
    /// </summary>
    private readonly TempDataFolder _temp = new(new OwnTypesBinder([typeof(Circle)]));

    public abstract class Shape
    {
        public int Size { get; set; }
    }

    public sealed class Circle : Shape
    {
        public float Radius { get; set; }
    }

    public sealed class Square : Shape
    {
    }

    public sealed class Drawing
    {
        public Shape? Main { get; set; }
        /// <summary>
        /// Declared as object, so the member type would accept whatever a file names; only the
        /// binder stands in between.
        /// </summary>
        public object? Extra { get; set; }
    }

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void An_allowed_own_type_round_trips_through_its_type_name()
    {
        _temp.Files.Save("d.dat", new Drawing { Main = new Circle { Size = 2, Radius = 1.5f } });

        var text = _temp.Files.Load("d.dat");
        // The closing quote directly after the full name shows that no assembly name is written.
        Assert.Contains($"\"$type\": \"{typeof(Circle).FullName}\"", text);
        var circle = Assert.IsType<Circle>(_temp.Files.Load<Drawing>("d.dat")!.Main);
        Assert.Equal((2, 1.5f), (circle.Size, circle.Radius));
    }

    /// <summary>
    /// Two framework types, an own type that is not listed, and the listed name paired with another
    /// assembly, which shows that a matching name alone does not pass.
    /// </summary>
    [Theory]
    [InlineData("System.IO.FileInfo, System.IO.FileSystem")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData("LittleCity.Game.Tests.Framework.Files.TypeNameTests+Square, LittleCity.Game.Tests")]
    [InlineData("LittleCity.Game.Tests.Framework.Files.TypeNameTests+Circle, SomeOtherAssembly")]
    public void A_type_name_off_the_allow_list_is_refused_before_anything_is_created(string typeName)
    {
        var json = $$"""{ "Extra": { "$type": "{{typeName}}", "fileName": "/tmp/x" }, "Main": null }""";
        _temp.Files.Save("crafted.dat", json);

        var error = Assert.ThrowsAny<JsonSerializationException>(() => _temp.Files.Load<Drawing>("crafted.dat"));
        // The serializer may wrap the binder's exception in its own, so the inner message is
        // looked at first.
        Assert.Contains("allow-list", error.InnerException?.Message ?? error.Message);
    }

    [Fact]
    public void Server_data_settings_never_read_type_names()
    {
        var json = """{ "Extra": { "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "/tmp/x" } }""";
        _temp.Files.Save("server.json", json);

        // With these settings "$type" does not pick a type, so a member declared as object comes
        // back as plain JSON.
        var loaded = _temp.Files.Load<Drawing>("server.json", FileSerializerSettings.ForServerData())!;

        Assert.IsType<Newtonsoft.Json.Linq.JObject>(loaded.Extra);
    }

    [Fact]
    public void Writing_a_value_whose_type_is_off_the_list_fails_instead_of_writing_what_cannot_be_read()
    {
        // Save throws while TrySave turns the same failure into false; after both, no file is left
        // under that name.
        Assert.ThrowsAny<JsonSerializationException>(() => _temp.Files.Save("d.dat", new Drawing { Main = new Square() }));
        Assert.False(_temp.Files.TrySave("d.dat", new Drawing { Main = new Square() }));
        Assert.False(_temp.Files.IsFileExists("d.dat"));
    }

    [Theory]
    [InlineData(typeof(FileInfo))]
    [InlineData(typeof(List<int>))]
    public void Only_the_games_own_non_generic_types_can_be_listed(Type type) =>
        Assert.Throws<ArgumentException>(() => new OwnTypesBinder([type]));
}
