/*
 * Checks two text encryption services and the older file layer. The AES tests give the service a
 * fixed key through KeyedService and look at round trips, at the shape of the message and at what
 * comes back for input that cannot be decrypted. The older FileManager is built on top of the
 * current one from TempDataFolder, so both see the same cache and resources, and a file written
 * through one can be read through the other.
 */
using LittleCity.Framework.Files;
using Older = LittleCity.Framework.Files.Obsolete.FileManager;

namespace LittleCity.Game.Tests.Framework.Files;

public sealed class EncryptionAndOlderFilesTests : IDisposable
{
    private readonly TempDataFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private sealed class KeyedService(byte[] key) : AESEncryptionService
    {
        protected override byte[] GetPublicKey() => key;
    }

    /// <summary>
    /// The bytes 1 to 32, which is the length of a 256-bit AES key.
    /// </summary>
    private static readonly byte[] Key = Enumerable.Range(1, 32).Select(i => (byte)i).ToArray();

    [Theory]
    [InlineData("")]
    [InlineData("Tavo")]
    [InlineData("Häuschen 小さな家 🏠, sixteen bytes!")]
    public void Aes_texts_come_back_and_the_same_text_never_encrypts_the_same_way_twice(string text)
    {
        var aes = new KeyedService(Key);
        var first = aes.EncryptString(text);
        var second = aes.EncryptString(text);

        // Equal texts under one key differ because each message gets a new vector, so cipher texts
        // cannot be compared to find out whether two texts are equal.
        Assert.NotEqual(first, second);
        Assert.Equal(text, aes.DecryptString(first));
        Assert.Equal(text, aes.DecryptString(second));
        // The vector travels with the message: 16 bytes, then whole cipher blocks.
        var bytes = Convert.FromBase64String(first);
        Assert.Equal(0, bytes.Length % 16);
        // Even the empty text takes 32 bytes: 16 for the vector and one padded block.
        Assert.True(bytes.Length >= 32);
    }

    /// <summary>
    /// The cases fail at different steps: the first is no base64, the second holds nothing, and
    /// "AAAA" decodes to 3 bytes, too few for a vector. The caller gets an empty text and no
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("not base64 !")]
    [InlineData("")]
    [InlineData("AAAA")]
    public void Aes_refuses_broken_cipher_texts_with_an_empty_text(string cipher) =>
        Assert.Equal("", new KeyedService(Key).DecryptString(cipher));

    [Fact]
    public void Aes_under_another_key_or_with_a_changed_vector_gives_no_text()
    {
        var cipher = new KeyedService(Key).EncryptString("Grum drives the crane");
        var other = Key.Select(b => (byte)(b ^ 0x5A)).ToArray();
        // The check asks only that the first text does not come back, since a decryption that goes
        // wrong may give an empty or a garbled text.
        Assert.NotEqual("Grum drives the crane", new KeyedService(other).DecryptString(cipher));

        var bytes = Convert.FromBase64String(cipher);
        // Byte 0 belongs to the vector, so the cipher blocks themselves stay untouched here.
        bytes[0] ^= 1;
        Assert.NotEqual("Grum drives the crane", new KeyedService(Key).DecryptString(Convert.ToBase64String(bytes)));
    }

    [Fact]
    public void No_encryption_leaves_texts_as_they_are()
    {
        var none = new NoEncryptionService();
        Assert.Equal("abc", none.EncryptString("abc"));
        Assert.Equal("abc", none.DecryptString("abc"));
    }

    public sealed class Note
    {
        public string Text { get; set; } = "";
    }

    [Fact]
    public void The_older_file_layer_keeps_its_files_with_a_dat_suffix_in_the_same_cache()
    {
        var older = new Older(_temp.Files);
        older.SaveJson("notes", "hello");
        older.SaveData("note", new Note { Text = "roof" });

        Assert.True(File.Exists(Path.Combine(_temp.CachePath, "notes.dat")));
        Assert.True(older.IsFileExists("note"));
        Assert.False(older.IsFileExists("missing"));
        Assert.Equal("hello", older.LoadJson("notes"));
        // The current layer needs the suffix written out, while the older one adds it by itself.
        Assert.Equal("hello", _temp.Files.Load("notes.dat"));
        Assert.Equal("roof", older.LoadData<Note>("note")!.Text);
        Assert.Equal(_temp.Files.CacheFolderPath, older.CacheFolderPath);

        // DeleteFile takes the full name with its suffix, unlike IsFileExists and LoadJson, which
        // take the bare name.
        older.DeleteFile("notes.dat");
        Assert.False(older.IsFileExists("notes"));
        older.DeleteCache();
        Assert.False(older.IsFileExists("note"));
    }

    [Fact]
    public void The_older_file_layer_finds_configurations_under_configs()
    {
        Directory.CreateDirectory(Path.Combine(_temp.ResourcesRoot, "Configs"));
        File.WriteAllText(Path.Combine(_temp.ResourcesRoot, "Configs", "Trees.json"), "{ \"Text\": \"oak\" }");
        var older = new Older(_temp.Files);

        // With isConfig set, the path is taken relative to Configs; without it the caller names
        // the folder, so the last call finds nothing and returns null.
        Assert.Equal("oak", older.LoadConfigFromResources<Note>("Trees.json", isConfig: true)!.Text);
        Assert.Equal("oak", older.LoadConfigFromResources<Note>("Configs/Trees", isConfig: false)!.Text);
        Assert.Null(older.LoadConfigFromResources<Note>("Trees.json", isConfig: false));
    }
}
