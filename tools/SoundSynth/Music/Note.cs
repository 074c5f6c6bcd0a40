/*
 * Converts note names to MIDI numbers and both to frequencies, twelve equal steps to the octave
 * around A4 = 69. Score stores the numbers, while the effect recipes go straight from name to Hz.
 */
namespace LittleCity.Tools.SoundSynth.Music;

/// <summary>Note names ("C5", "F#4", "Bb3") to frequencies, A4 = 440 Hz.</summary>
public static class Note
{
    /// <summary>
    /// Counted from C, because octave numbers change at C rather than at A.
    /// </summary>
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Hz(string name) => 440 * Math.Pow(2, (Midi(name) - 69) / 12.0);

    public static int Midi(string name)
    {
        if (name.Length < 2) throw new FormatException($"Bad note '{name}'.");
        var letter = char.ToUpperInvariant(name[0]) - 'A';
        if (letter is < 0 or > 6) throw new FormatException($"Bad note '{name}'.");
        var semitone = Semitones[letter];
        var i = 1;
        // Accidentals may stack. Only a lower-case b after the letter is a flat, so "bb3" is B
        // flat.
        for (; i < name.Length && name[i] is '#' or 'b'; i++) semitone += name[i] == '#' ? 1 : -1;
        var octave = int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture);
        // "Bb3" gives 4 * 12 + 11 - 1 = 58, and "A4" gives 69.
        return (octave + 1) * 12 + semitone;
    }

    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);
}
