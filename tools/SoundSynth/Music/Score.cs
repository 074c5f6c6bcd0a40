using System.Globalization;

namespace LittleCity.Tools.SoundSynth.Music;

/// <summary>
/// A looping tune: one melody bar and one chord bar per line. Melody tokens are "NOTE:eighths" ("E5:2", "r:2"
/// for a rest) and every bar must fill exactly eight eighths; a chord bar is one chord or two (half a bar each).
/// </summary>
public sealed class Score
{
    public Score(string key, int bpm, Style style, params (string Melody, string Chords)[] bars)
    {
        Key = key;
        Bpm = bpm;
        Style = style;
        for (var b = 0; b < bars.Length; b++)
        {
            var at = 0;
            foreach (var token in bars[b].Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split(':');
                if (parts.Length != 2) throw new FormatException($"{key} bar {b + 1}: bad token '{token}'.");
                var length = int.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != "r") Notes.Add((Note.Midi(parts[0]), b * 8 + at, length));
                at += length;
            }
            if (at != 8) throw new FormatException($"{key} bar {b + 1}: the melody fills {at} eighths, not 8.");
            var chords = bars[b].Chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (chords.Length is not (1 or 2)) throw new FormatException($"{key} bar {b + 1}: one or two chords per bar.");
            foreach (var (chord, i) in chords.Select((c, i) => (c, i)))
                Chords.Add((chord, b * 8 + i * 8 / chords.Length, 8 / chords.Length));
        }
        Bars = bars.Length;
    }

    public string Key { get; }

    public int Bpm { get; }

    public Style Style { get; }

    public int Bars { get; }

    /// <summary>Melody notes: MIDI number, start and length in eighths from the loop's start.</summary>
    public List<(int Midi, int Start, int Length)> Notes { get; } = [];

    /// <summary>Chords: name ("Am", "Bb"), start and length in eighths.</summary>
    public List<(string Name, int Start, int Length)> Chords { get; } = [];

    /// <summary>MIDI numbers of a chord's root (in octave 3) and its triad intervals.</summary>
    public static (int Root, int[] Triad) Chord(string name)
    {
        var minor = name.EndsWith('m');
        var root = Note.Midi((minor ? name[..^1] : name) + "3");
        return (root, minor ? [0, 3, 7] : [0, 4, 7]);
    }
}
