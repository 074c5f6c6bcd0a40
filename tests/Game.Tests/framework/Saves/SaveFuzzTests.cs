/*
 * Damages one good save in four ways, 25 seeds each, and checks what SavesService makes of it.
 * Cases lists the pairs of kind and seed, Damage builds the file content, and the test starts the
 * service on it, makes one write and starts again. Either the original is kept aside unchanged or
 * no error was logged, and the second start must read the file without a new error.
 */
using System.Text;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Tests.Framework.Saves;

// Inside the namespace: from LittleCity.Game.*, "Buildings" alone would name the namespace, not the enumeration.
using LittleCity.Game.Houses;

/// <summary>Damaged save files, made from a good one by a seeded hand: each ends in a save that reads, with the original kept when anything was lost.</summary>
public sealed class SaveFuzzTests
{
    /// <summary>
    /// Damage finds members in this text by quote, name, quote, colon and one space, so that
    /// spacing must stay. House1 at "washing" is what the test looks for afterwards.
    /// </summary>
    private const string Good = """
        { "_buildingsProgress": [ { "_building": "House1", "Progress": "washing" }, { "_building": "House4", "Progress": "carcass" } ],
          "_completedMinigames": 12, "_completedSmallCycles": 1, "_completedBigCycles": 0, "_firstEnterDetected": true,
          "_lockerAnimationShowed": true, "_previewShowed": true, "_lastCompletedBuilding": "House1",
          "UserSettingsData": null, "AnalyticsData": null, "AppStarted": true, "TrafficSource": "organic" }
        """;

    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var kind in new[] { "truncated", "bit flipped", "base64 bit flipped", "wrongly typed" })
            for (var seed = 1; seed <= 25; seed++) cases.Add(kind, seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_save_reads_what_it_can_and_keeps_the_original_when_anything_was_lost(string kind, int seed)
    {
        using var saves = new SavesFixture();
        // The seed fixes the damage, so a failing case can be run again with the same content.
        var random = new SeededRandom(seed);
        var content = Damage(kind, random);
        saves.WriteRaw(SavesService.SaveFileName, content);

        var service = saves.StartSaves();
        service.CompletedMinigames += 1; // the first write after start-up

        if (File.Exists(saves.UnreadablePath)) Assert.Equal(content, File.ReadAllText(saves.UnreadablePath));
        else Assert.DoesNotContain(saves.Log.Entries, e => e.Level >= LogLevel.Error);
        // A damaged stage may fall back to none, but it must not turn into a different stage.
        Assert.Contains(service.GetProgressForBuilding(Buildings.House1), new[] { Minigames.washing, Minigames.none });

        // What the first write left reads whole at the next start.
        var errors = saves.Log.Entries.Count(e => e.Level >= LogLevel.Error);
        var next = saves.StartSaves();
        Assert.Equal(errors, saves.Log.Entries.Count(e => e.Level >= LogLevel.Error));
        Assert.Equal(service.CompletedMinigames, next.CompletedMinigames);
    }

    private static string Damage(string kind, SeededRandom random)
    {
        var json = Encoding.UTF8.GetBytes(Good);
        switch (kind)
        {
            case "truncated":
                return SavesFixture.Encode(Good[..random.Range(0, Good.Length)]);
            case "bit flipped":
                // The bound is drawn again before each pass: the first pass runs on any draw, a
                // second needs 2 or 3, a third needs 3. That gives one to three flips.
                for (var i = 0; i < random.Range(1, 4); i++) json[random.Range(0, json.Length)] ^= (byte)(1 << random.Range(0, 8));
                // The bytes are encoded directly, because a flip can leave invalid UTF-8 that a
                // detour through a string would replace.
                return Convert.ToBase64String(json);
            case "base64 bit flipped":
                var stored = Encoding.ASCII.GetBytes(SavesFixture.Encode(Good));
                // Only bits 0 to 6 are flipped, so the byte stays ASCII and Latin1 turns it into
                // exactly one character.
                stored[random.Range(0, stored.Length)] ^= (byte)(1 << random.Range(0, 7));
                return Encoding.Latin1.GetString(stored);
            default:
                // Some picks suit their member, such as true for "AppStarted"; then nothing is
                // lost and the test takes its branch without a kept copy.
                string[] values = ["\"text\"", "-1", "99999999999", "[]", "{}", "null", "true", "1.5"];
                string[] members = ["_completedSmallCycles", "_firstEnterDetected", "_lastCompletedBuilding", "_buildingsProgress", "AppStarted", "TrafficSource"];
                var member = random.Pick(members);
                // The 4 covers two quotes, the colon and the space: for "AppStarted" the value
                // starts 10 + 4 = 14 characters after the opening quote.
                var start = Good.IndexOf($"\"{member}\": ", StringComparison.Ordinal) + member.Length + 4;
                // A plain value ends at the next comma or brace. The house list has both inside
                // it, so its search starts at the closing bracket.
                var end = Good.IndexOfAny([',', '}'], member == "_buildingsProgress" ? Good.IndexOf(']', start) : start);
                return SavesFixture.Encode(Good[..start] + random.Pick(values) + Good[end..]);
        }
    }
}
