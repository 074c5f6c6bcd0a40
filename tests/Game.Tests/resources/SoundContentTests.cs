/*
 * Checks that the key table, the JSON configuration and the clip files on disk agree with each
 * other, and that the decoded audio keeps to set bounds. Most tests walk from a key to its
 * configuration item, then to its clip path, and then to a file in a given language. ShippedSounds
 * supplies these sources and caches decoded clips by file, so tests that meet the same file share
 * one decode. LoopSeam measures how a loop's end meets its start, and the last test runs those
 * measures on generated sines to prove that they tell good seams from bad ones.
 */
using Newtonsoft.Json.Linq;

namespace LittleCity.Game.Tests.Resources;

public sealed class SoundContentTests
{
    public static TheoryData<string> LanguageCodes() => new(ShippedSounds.Languages);

    /// <summary>
    /// A loop form of "-" keeps a key out of the seam test; any other form makes it a case.
    /// </summary>
    public static TheoryData<string> LoopKeys() =>
        new(ShippedSounds.Keys.Where(k => k.Loop != "-").Select(k => k.Key));

    [Fact]
    public void The_configuration_holds_every_gathered_key_once_with_a_usable_item()
    {
        var items = ShippedSounds.Config.OfType<JObject>().ToList();
        // OfType drops entries that are not objects, so equal counts prove that the array holds
        // nothing else.
        Assert.Equal(ShippedSounds.Config.Count, items.Count);
        // Sorted sequences are compared rather than sets, so a repeated key fails as well as a
        // missing or an extra one.
        Assert.Equal(ShippedSounds.Keys.Select(k => k.Key).Order(StringComparer.Ordinal),
            items.Select(i => (string)i["SoundId"]!).Order(StringComparer.Ordinal));

        Assert.All(items, item =>
        {
            var key = (string)item["SoundId"]!;
            Assert.InRange((float)item["Volume"]!, 0.05f, 1f);
            Assert.False(string.IsNullOrWhiteSpace((string?)item["ClipResourcesPath"]), key);
            var scenes = item["_scenes"]!.Select(s => (string)s!).ToList();
            Assert.NotEmpty(scenes);
            Assert.All(scenes, s => Assert.Contains(s, ShippedSounds.LevelNames));
        });
    }

    [Fact]
    public void Only_voice_clips_follow_the_language()
    {
        Assert.All(ShippedSounds.Keys, k =>
        {
            var path = (string)ShippedSounds.Item(k.Key)["ClipResourcesPath"]!;
            // Comparing the two conditions checks both directions: a voice clip outside the
            // language folder fails, and so does any other clip inside it.
            Assert.True((k.Group == "Voice") == path.Contains(ShippedSounds.LanguageFolder, StringComparison.Ordinal),
                $"{k.Key} ({k.Group}): {path}");
            // ClipFile appends the extension itself, so a path ending in "x.ogg" would be looked
            // up as "x.ogg.ogg".
            Assert.DoesNotContain('.', Path.GetFileName(path));
        });
    }

    [Theory]
    [MemberData(nameof(LanguageCodes))]
    public void Every_clip_exists_in_the_language_decodes_and_has_a_sane_length_and_level(string language)
    {
        Assert.All(ShippedSounds.Keys, k =>
        {
            var file = ShippedSounds.ClipFile((string)ShippedSounds.Item(k.Key)["ClipResourcesPath"]!, language);
            Assert.True(file != null, $"{language}: no clip for {k.Key}");
            var clip = ShippedSounds.Decode(file!);
            Assert.True(clip != null, $"{language}: {k.Key} does not decode");
            Assert.Equal(1, clip!.Channels);
            // The order of the arms matters: music and voice are matched by group before the loop
            // form is looked at, so a looping tune is held to 15-60 seconds and not to the 1-6 of
            // other loops.
            var (shortest, longest) = (k.Group, k.Loop) switch
            {
                ("Music", _) => (15.0, 60.0),
                ("Voice", _) => (0.3, 10.0),
                (_, "-") => (0.05, 3.0),
                _ => (1.0, 6.0),
            };
            Assert.InRange(clip.LengthSeconds, shortest, longest);
            var peak = clip.ToFloatSamples().Max(Math.Abs);
            Assert.True(peak is > 0.1f and < 0.99f, $"{language}: {k.Key} peaks at {peak:0.000} (silent below 0.1, clipping from 0.99)");
        });
    }

    [Fact]
    public void Every_shipped_sound_file_read_for_its_length_only_is_as_long_as_decoded()
    {
        var lengths = new LittleCity.Engine.Audio.AudioClipLoader(new LittleCity.Engine.Diagnostics.EngineLog()) { LengthsOnly = true };
        // Keeps files under an "en" folder and files without "Voice" in their path, so voice clips
        // of the other languages are not measured.
        var files = Directory.GetFiles(Path.Combine(ShippedSounds.ResourcesRoot, "Sounds"), "*.ogg", SearchOption.AllDirectories)
            .Where(f => f.Contains($"{Path.DirectorySeparatorChar}en{Path.DirectorySeparatorChar}", StringComparison.Ordinal) || !f.Contains("Voice", StringComparison.Ordinal))
            .ToList();
        // Assert.All passes on an empty list, so this keeps a wrong folder or filter from passing
        // unnoticed.
        Assert.True(files.Count > 20, $"{files.Count} sound files");
        Assert.All(files, f =>
        {
            var measured = lengths.Load(f);
            Assert.NotNull(measured);
            Assert.Equal(ShippedSounds.Decode(f)!.FrameCount, measured.FrameCount);
        });
    }

    [Fact]
    public void Every_shipped_sound_file_is_a_clip_of_the_configuration()
    {
        // ClipFile prefers .ogg, so a .wav left beside an .ogg of the same name is not in this set
        // and fails the check below.
        var used = ShippedSounds.Keys
            .SelectMany(k => ShippedSounds.Languages.Select(l => ShippedSounds.ClipFile((string)ShippedSounds.Item(k.Key)["ClipResourcesPath"]!, l)))
            .OfType<string>()
            .ToHashSet();
        var files = Directory.GetFiles(Path.Combine(ShippedSounds.ResourcesRoot, "Sounds"), "*", SearchOption.AllDirectories)
            .Where(f => Path.GetExtension(f) is ".ogg" or ".wav");
        Assert.All(files, f => Assert.Contains(f, used));
    }

    [Theory]
    [MemberData(nameof(LoopKeys))]
    public void A_looping_clip_joins_its_end_to_its_start_without_a_click_or_a_gap(string key)
    {
        // The loop form picks the check: "bars=8;bpm=120;meter=4" at 44100 Hz gives 8 * 4 * 60 *
        // 44100 / 120 = 705600 frames, which the clip must match exactly, while a form without
        // bars is judged by the levels of its edges.
        var (_, _, loop) = ShippedSounds.Keys.Single(k => k.Key == key);
        var clip = ShippedSounds.Decode(ShippedSounds.ClipFile((string)ShippedSounds.Item(key)["ClipResourcesPath"]!, "en")!)!;
        var samples = clip.ToFloatSamples();

        Assert.InRange(LoopSeam.JumpRatio(samples), 0, 1);
        // A tune is exactly its whole bars (its first downbeat is louder than the tail before it); a loop of
        // steady sound has the same level at both ends.
        if (ShippedSounds.BarFrames(loop, clip.SampleRate) is { } frames) Assert.Equal(frames, clip.FrameCount);
        else Assert.InRange(LoopSeam.EdgeLevelRatio(samples, clip.SampleRate), 0.5, 2);
        // The edge level ratio only compares the edges with each other, so two equally quiet ones
        // would pass it; this compares the quieter one with the whole clip, for tunes too.
        Assert.True(LoopSeam.EdgeToWholeRatio(samples, clip.SampleRate) > 0.1, $"{key} falls silent at its seam");
    }

    [Fact]
    public void The_seam_check_tells_a_whole_cycle_loop_from_a_cut_one()
    {
        const int rate = 22050;
        float[] Sine(int frames, double hz) => Enumerable.Range(0, frames).Select(i => (float)(0.5 * Math.Sin(2 * Math.PI * hz * i / rate))).ToArray();

        var whole = Sine(rate, 441);   // 441 whole cycles in one second
        // The wave stops 0.3 into a cycle, near 0.49, and the jump back to 0 gives a second
        // difference of about 0.48 against less than 0.008 inside the clip.
        var cut = Sine(rate, 437.3);   // stops mid-cycle
        // The gain falls in a line to almost zero over the last 2000 samples. The measured edge is
        // the last 1102 of them, where it starts at about 0.55, so the level ratio comes to about
        // 0.32.
        var fading = Sine(rate, 441).Select((v, i) => i > rate - 2000 ? v * (rate - i) / 2000f : v).ToArray();

        Assert.InRange(LoopSeam.JumpRatio(whole), 0, 1);
        Assert.True(LoopSeam.JumpRatio(cut) > 1);
        Assert.True(LoopSeam.EdgeLevelRatio(fading, rate) < 0.5);
    }
}
