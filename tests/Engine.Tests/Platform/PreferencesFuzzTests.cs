/*
 * Feeds PreferencesStore 75 damaged files, 25 seeds for each of three kinds of damage. Damage
 * turns a kind and seed into bytes; the test then loads them, sets a value, flushes and reloads.
 * The random choices come from the seed, so a failing row can be run again with the same content.
 */
using System.Text;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Tests.Platform;

/// <summary>Damaged preference files, made from a good one by a seeded hand: each ends in a store that works, with the original kept when it was set aside.</summary>
public sealed class PreferencesFuzzTests
{
    private const string Good = """
        {
          "IS_SFX_ENABLED": 1,
          "SavedLanguageCode": "de",
          "TotalSessionTimer": 125.5
        }
        """;

    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var kind in new[] { "truncated", "bit flipped", "wrongly typed" })
            for (var seed = 1; seed <= 25; seed++) cases.Add(kind, seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_preferences_file_ends_in_a_working_store_with_the_original_kept_when_set_aside(string kind, int seed)
    {
        using var temp = new TempFolder();
        var random = new SeededRandom(seed);
        var content = Damage(kind, random);
        var path = Path.Combine(temp.Path, PreferencesStore.DefaultFileName);
        File.WriteAllBytes(path, content);

        var prefs = new PreferencesStore(temp.Data, temp.Log);
        prefs.SetInt("AFTER", 1);

        Assert.True(prefs.Flush());
        var aside = path + PreferencesStore.CorruptSuffix;
        // Damage can leave a readable file, for example a flipped bit inside a key. So either the
        // original was set aside byte for byte, or no error was logged.
        if (File.Exists(aside)) Assert.Equal(content, File.ReadAllBytes(aside));
        else Assert.DoesNotContain(temp.Log.Entries, e => e.Level >= LogLevel.Error);
        Assert.Equal(1, new PreferencesStore(temp.Data, new EngineLog()).GetInt("AFTER"));
    }

    private static byte[] Damage(string kind, SeededRandom random)
    {
        var bytes = Encoding.UTF8.GetBytes(Good);
        switch (kind)
        {
            case "truncated":
                return bytes[..random.Range(0, bytes.Length)];
            case "bit flipped":
                // The bound is drawn again before each pass, so moving it out of the loop would
                // change the bytes each seed gives. It is at least 1, so one flip or more is made.
                for (var i = 0; i < random.Range(1, 4); i++) bytes[random.Range(0, bytes.Length)] ^= (byte)(1 << random.Range(0, 8));
                return bytes;
            default:
                string[] values = ["\"text\"", "[1]", "{}", "null", "true", "1e400", "99999999999"];
                // "1," occurs only after IS_SFX_ENABLED, so one value changes and the file stays
                // well-formed JSON.
                return Encoding.UTF8.GetBytes(Good.Replace("1,", random.Pick(values) + ",", StringComparison.Ordinal));
        }
    }
}
