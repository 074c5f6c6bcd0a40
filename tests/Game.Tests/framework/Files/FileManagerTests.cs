/*
 * Checks how FileManager stores, loads, moves and deletes files in its cache folder and how it
 * reads resources. Cache files hold base64 of the UTF-8 text, and objects are turned into JSON
 * before that; resources are plain JSON. Missing files give empty values, corrupt content raises,
 * and a path that leads out of the cache is logged and ignored. TempDataFolder supplies the
 * manager, its log and a folder on disk, so tests can compare what the manager says with the real
 * files.
 */
using LittleCity.Engine.Diagnostics;
using Newtonsoft.Json;

namespace LittleCity.Game.Tests.Framework.Files;

public sealed class FileManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own folder, which Dispose removes from use afterwards.
    /// </summary>
    private readonly TempDataFolder _temp = new();

    public enum Stage
    {
        None = 0,
        /// <summary>
        /// The value 70 is far from the member's position, and the stored JSON must show the name,
        /// not the number.
        /// </summary>
        Painting = 70,
    }

    public sealed class Sample
    {
        public string Name { get; set; } = "";
        public Stage Stage { get; set; }
        public List<int> Items { get; set; } = [];
    }

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Saved_json_is_base64_of_indented_utf8_with_enum_names_and_loads_back()
    {
        var files = _temp.Files;
        files.Save("Saves.dat", new Sample { Name = "Zoë", Stage = Stage.Painting, Items = [1, 2] });

        // {\n  "Name": "Zoë",\n  "Stage": "Painting",\n  "Items": [\n    1,\n    2\n  ]\n}
        const string expected = "ewogICJOYW1lIjogIlpvw6siLAogICJTdGFnZSI6ICJQYWludGluZyIsCiAgIkl0ZW1zIjogWwogICAgMSwKICAgIDIKICBdCn0=";
        // Compares the exact file content, so a change to indentation, line ends, property order
        // or enum format breaks this test, as it would change the files on disk.
        Assert.Equal(expected, File.ReadAllText(Path.Combine(_temp.CachePath, "Saves.dat")));
        var back = files.Load<Sample>("Saves.dat")!;
        Assert.Equal(("Zoë", Stage.Painting), (back.Name, back.Stage));
        Assert.Equal([1, 2], back.Items);
    }

    [Theory]
    [InlineData("")]
    [InlineData("plain ascii")]
    [InlineData("Ünïcödé ✓ عربى हिन्दी 🏠")]
    public void Text_comes_back_unchanged_and_the_file_holds_only_base64(string text)
    {
        // The folders nested and deeper do not exist yet, so Save has to create them.
        _temp.Files.Save("nested/deeper/t.txt", text);

        Assert.Equal(text, _temp.Files.Load("nested/deeper/t.txt"));
        var stored = File.ReadAllText(Path.Combine(_temp.CachePath, "nested", "deeper", "t.txt"));
        // The pattern also matches an empty file, which is what the empty text is stored as.
        Assert.Matches("^[A-Za-z0-9+/]*={0,2}$", stored);
    }

    [Fact]
    public void A_second_save_replaces_the_existing_file_and_leaves_no_temporary_file()
    {
        var files = _temp.Files;
        files.Save("Saves.dat", new Sample { Name = "first" });
        files.Save("Saves.dat", new Sample { Name = "second" });
        files.SaveBytes("pic.png", [1, 2, 3]);
        files.SaveBytes("pic.png", [9]);

        Assert.Equal("second", files.Load<Sample>("Saves.dat")!.Name);
        Assert.Equal([9], files.LoadBytes("pic.png"));
        // Ordinal order puts the capital S before the small p. Listing the whole folder is what
        // reveals a leftover temporary file.
        Assert.Equal(["Saves.dat", "pic.png"], Directory.GetFiles(_temp.CachePath).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Missing_files_load_as_empty_values()
    {
        Assert.Equal("", _temp.Files.Load("none.dat"));
        Assert.Null(_temp.Files.Load<Sample>("none.dat"));
        Assert.Empty(_temp.Files.LoadBytes("none.png"));
        Assert.False(_temp.Files.IsFileExists("none.dat"));
    }

    [Fact]
    public void An_empty_file_loads_as_empty_text_and_as_none()
    {
        // Written past the manager, since this content must reach the disk without being encoded
        // first.
        _temp.WriteRawCacheFile("empty.dat", "");

        Assert.Equal("", _temp.Files.Load("empty.dat"));
        Assert.Null(_temp.Files.Load<Sample>("empty.dat"));
    }

    /// <summary>
    /// The expected type tells which stage failed: FormatException comes from decoding the base64,
    /// JsonException from text that decoded well but does not parse or does not fit Sample.
    /// </summary>
    [Theory]
    [InlineData("@@ not base64 @@", typeof(FormatException))]
    [InlineData("e30", typeof(FormatException))] // "{}" with its padding cut off: the file layer does not repair files
    [InlineData("eyJOYW1lIjo=", typeof(JsonException))] // {"Name":
    [InlineData("e25vcGV9", typeof(JsonException))] // {nope}
    [InlineData("WzEsMl0=", typeof(JsonException))] // [1,2] is no Sample
    public void Corrupt_content_raises_to_the_caller(string content, Type error)
    {
        _temp.WriteRawCacheFile("bad.dat", content);

        // Accepts subclasses too, because Newtonsoft throws different JsonException types for
        // broken syntax and for a mismatched shape.
        Assert.IsAssignableFrom(error, Record.Exception(() => _temp.Files.Load<Sample>("bad.dat")));
    }

    [Fact]
    public void Write_failure_raises_from_save_and_is_logged_by_try_save()
    {
        // A folder where the file should be makes the final replace fail.
        Directory.CreateDirectory(Path.Combine(_temp.CachePath, "blocked.dat"));

        // Save passes the error on to its caller, while the Try methods turn the same failure into
        // a log entry and false.
        Assert.ThrowsAny<IOException>(() => _temp.Files.Save("blocked.dat", new Sample()));
        Assert.False(_temp.Files.TrySave("blocked.dat", new Sample()));
        Assert.False(_temp.Files.TrySaveBytes("blocked.dat", [1]));
        Assert.True(_temp.Log.Contains("FileManager: could not write 'blocked.dat'", LogLevel.Error));
        Assert.True(_temp.Files.TrySave("fine.dat", new Sample()));
    }

    /// <summary>
    /// The cases cover climbing out directly or after a subfolder, both kinds of slash, absolute
    /// paths, blank names, the folder itself and a control character. AppCacheX begins with the
    /// cache folder's own name, so comparing the paths as bare text prefixes would let it pass.
    /// </summary>
    [Theory]
    [InlineData("../outside.dat")]
    [InlineData("sub/../../outside.dat")]
    [InlineData("..\\outside.dat")]
    [InlineData("../AppCacheX/x.dat")]
    [InlineData("/etc/passwd")]
    [InlineData("C:\\x.dat")]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData(".")]
    [InlineData("a\nb.dat")]
    public void A_path_outside_the_cache_is_refused_logged_and_does_nothing(string path)
    {
        var outside = Path.Combine(_temp.Data.Root, "outside.dat");
        // A real file holding "{}" in base64: a load that got through would return a Sample and
        // not null, and a write or delete would change it.
        File.WriteAllText(outside, "e30=");
        var files = _temp.Files;

        Assert.Null(files.GetFileFullPath(path));
        Assert.False(files.IsFileExists(path));
        Assert.Equal("", files.Load(path));
        Assert.Null(files.Load<Sample>(path));
        Assert.Empty(files.LoadBytes(path));
        files.Save(path, "x");
        files.Save(path, new Sample());
        files.SaveBytes(path, [1]);
        Assert.False(files.TrySave(path, new Sample()));
        Assert.False(files.TrySaveBytes(path, [1]));
        files.DeleteFile(path);
        files.MoveFile(path, "moved.dat");
        // The path is tried as source and then as destination, since both ends of a move have to
        // lie inside the cache.
        files.MoveFile("moved.dat", path);

        Assert.Equal("e30=", File.ReadAllText(outside));
        Assert.False(files.IsFileExists("moved.dat"));
        // The single entry is outside.dat, so the refused calls did not even create the cache
        // folder.
        Assert.Single(Directory.GetFileSystemEntries(_temp.Data.Root));
        Assert.True(_temp.Log.Contains("must name a file inside \"AppCache\"", LogLevel.Error));
    }

    [Fact]
    public void A_path_that_stays_inside_once_normalised_is_accepted()
    {
        // What counts is where the normalised path ends, so ".." is allowed as long as the result
        // stays in the cache.
        _temp.Files.Save("sub/../inside.dat", "ok");

        Assert.Equal("ok", _temp.Files.Load("inside.dat"));
        Assert.Equal(Path.Combine(_temp.CachePath, "inside.dat"), _temp.Files.GetFileFullPath("sub/../inside.dat"));
    }

    [Fact]
    public void Delete_move_and_delete_cache()
    {
        var files = _temp.Files;
        files.Save("a.dat", "A");
        files.Save("b.dat", "B");
        files.MoveFile("a.dat", "c.dat");

        // A move does not overwrite: the existing c.dat makes it raise, and c.dat must still hold
        // "A" below.
        Assert.Throws<IOException>(() => files.MoveFile("b.dat", "c.dat"));
        files.DeleteFile("b.dat");
        // Deleting a file that is already gone is silently accepted.
        files.DeleteFile("b.dat");
        Assert.Equal((false, false, "A"), (files.IsFileExists("a.dat"), files.IsFileExists("b.dat"), files.Load("c.dat")));

        files.DeleteCache();
        Assert.False(Directory.Exists(_temp.CachePath));
        // Reading CacheFolderPath creates the folder again, so the check that it is gone must come
        // before this line, and the listing below relies on it.
        Assert.Equal(_temp.CachePath, Path.GetFullPath(files.CacheFolderPath));
        Assert.Empty(Directory.GetFileSystemEntries(_temp.CachePath));
    }

    [Fact]
    public void A_write_after_the_data_folder_was_deleted_creates_the_folders_again()
    {
        // Removes the parent as well, so the save has to rebuild the whole chain of folders and
        // cannot rely on those made at start-up.
        Directory.Delete(_temp.Data.Root, recursive: true);

        _temp.Files.Save("Saves.dat", new Sample { Name = "again" });

        Assert.Equal("again", _temp.Files.Load<Sample>("Saves.dat")!.Name);
    }

    [Theory]
    [InlineData("Sounds/SoundsConfig.json")]
    [InlineData("Sounds/SoundsConfig")]
    public void Resources_load_with_or_without_extension(string path)
    {
        _temp.WriteResource("Sounds/SoundsConfig.json", """{ "Name": "sfx", "Stage": "Painting" }""");

        // Both spellings find the same .json file, so a caller may leave the extension out.
        var loaded = _temp.Files.LoadFromResources<Sample>(path)!;

        Assert.Equal(("sfx", Stage.Painting), (loaded.Name, loaded.Stage));
    }

    [Fact]
    public void A_missing_resource_loads_as_none_and_a_broken_one_raises()
    {
        _temp.WriteResource("Configs/Broken.json", "{ nope");

        Assert.Null(_temp.Files.LoadFromResources<Sample>("Configs/Missing.json"));
        // Null stands for a missing resource alone; one that exists but does not parse raises, so
        // the caller can tell the two apart.
        Assert.ThrowsAny<JsonException>(() => _temp.Files.LoadFromResources<Sample>("Configs/Broken.json"));
    }
}
