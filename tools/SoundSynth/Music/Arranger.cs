/*
 * Turns a Score into loop samples: melody first, then bass and accompaniment chord by chord, then
 * drums, all added into one buffer x that spans several periods. Times arrive in eighths and
 * become seconds through eighthSeconds. A single Rng seeded from the score's key runs through all
 * these stages, so adding a note or reordering stages can change the random detail of later ones.
 * Reverb and FinishLoop come last, once x holds every part.
 */
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Effects;

namespace LittleCity.Tools.SoundSynth.Music;

/// <summary>
/// Plays a score as a seamless loop of exactly its whole bars: every note is rendered once and placed in
/// each of three periods, the room reverb runs over all three, and the settled last period is kept, so the
/// notes ringing over the loop's end sound again at its start.
/// </summary>
public static class Arranger
{
    public const int Rate = 32000;

    public static float[] Render(Score score)
    {
        var sig = new Sig(Rate);
        // An eighth must be a whole number of samples or the beat would drift. At 100 bpm it is
        // 1920000 / 200 = 9600 samples, or 0.3 s; 110 bpm leaves a remainder and is refused.
        if (Rate * 60 % (score.Bpm * 2) != 0) throw new InvalidOperationException($"{score.Key}: {score.Bpm} bpm gives no whole eighth at {Rate} Hz.");
        var eighth = Rate * 60 / score.Bpm / 2;
        var eighthSeconds = (double)eighth / Rate;
        var rng = Rng.For(score.Key);
        var loop = new LoopRender(sig, (double)score.Bars * 8 * eighth / Rate, rng);
        // The length passed through seconds as a double, so this confirms that it came back as the
        // exact sample count: 8 bars at 100 bpm must give 614400.
        if (loop.Period != score.Bars * 8 * eighth) throw new InvalidOperationException($"{score.Key}: the loop is not whole bars.");
        var x = new float[loop.Length];

        foreach (var (midi, start, length) in score.Notes)
        {
            var seconds = length * eighthSeconds;
            var freq = Note.Hz(midi);
            var note = score.Style switch
            {
                Style.Bouncy => Instruments.MarimbaLead(sig, freq, seconds),
                Style.Breezy => Instruments.Whistle(sig, rng, freq, seconds),
                _ => Instruments.Xylophone(sig, freq, seconds),
            };
            loop.AddEveryPeriod(x, note, start * eighthSeconds, score.Style == Style.Breezy ? 0.4 : 0.5);
        }

        foreach (var (name, start, length) in score.Chords)
        {
            var (root, triad) = Score.Chord(name);
            // Two eighths make a beat: a full-bar chord of length 8 gets four bass notes, a
            // half-bar chord of 4 gets two.
            for (var beat = 0; beat < length / 2; beat++)
            {
                var at = (start + beat * 2) * eighthSeconds;
                // Alternates the root with its fifth, an octave below the chord's root. For C,
                // root 48, that is 36 then 43. Counting restarts with each chord, so the root
                // comes first, and 7 semitones fits major and minor alike.
                var bassNote = beat % 2 == 0 ? root - 12 : root - 12 + 7;
                loop.AddEveryPeriod(x, Instruments.Bass(sig, Note.Hz(bassNote), eighthSeconds * 1.8), at, 0.5);
            }
            Accompany(sig, rng, loop, x, score.Style, root, triad, start, length, eighthSeconds);
        }

        Drums(sig, rng, loop, x, score.Style, score.Bars, eighthSeconds);
        var wet = Reverb.Apply(x, Rate, 0.22);
        return Kit.FinishLoop(loop, wet);
    }

    /// <summary>
    /// Adds one chord's backing straight into x. Breezy plays an arpeggio on every eighth and
    /// returns early; the other styles fall through to the strums.
    /// </summary>
    private static void Accompany(Sig sig, Rng rng, LoopRender loop, float[] x, Style style, int root, int[] triad,
        int start, int length, double eighthSeconds)
    {
        if (style == Style.Breezy)
        {
            int[] pattern = [0, 1, 2, 1];
            for (var e = 0; e < length; e++)
            {
                // Over C major the pattern gives 60, 64, 67, 64, and the modulo repeats it for a
                // full bar.
                var midi = root + 12 + triad[pattern[e % pattern.Length]];
                loop.AddEveryPeriod(x, Kit.Marimba(sig, Note.Hz(midi), 0.5), (start + e) * eighthSeconds, 0.18);
            }
            return;
        }
        // Off-beat strums ("oom-pah"): the chord on the second half of every beat.
        for (var e = 1; e < length; e += 2)
        {
            for (var i = 0; i < triad.Length; i++)
            {
                var pluck = Instruments.Pluck(sig, rng, Note.Hz(root + 12 + triad[i]), eighthSeconds * 1.6);
                // Each string starts 8 ms after the one before, so the third sounds 16 ms late and
                // the chord is heard as a strum.
                loop.AddEveryPeriod(x, pluck, (start + e) * eighthSeconds + i * 0.008, 0.12);
            }
        }
    }

    private static void Drums(Sig sig, Rng rng, LoopRender loop, float[] x, Style style, int bars, double eighthSeconds)
    {
        // The hits are rendered once, before the loop, and reused, so a bar's random noise is the
        // same as in the next bar.
        var kick = Instruments.Kick(sig);
        var clap = Instruments.Clap(sig, rng);
        var shakers = new[] { Instruments.Shaker(sig, rng, 0.05), Instruments.Shaker(sig, rng, 0.035) };
        for (var e = 0; e < bars * 8; e++)
        {
            var at = e * eighthSeconds;
            var inBar = e % 8;
            // inBar counts eighths from 0 to 7, so 0 and 4 are beats one and three, and the claps
            // on 2 and 6 are beats two and four.
            var kickHere = style == Style.Breezy ? inBar == 0 : inBar is 0 or 4;
            if (kickHere) loop.AddEveryPeriod(x, kick, at, style == Style.Breezy ? 0.25 : 0.4);
            if (style != Style.Breezy && inBar is 2 or 6) loop.AddEveryPeriod(x, clap, at, 0.14);
            var shakerGain = style == Style.Workshop ? 0.07 : 0.05;
            // Odd eighths use the shorter shaker at full gain, even ones the longer at 60 percent:
            // 0.07 against 0.042 for Workshop.
            loop.AddEveryPeriod(x, shakers[e % 2], at, e % 2 == 1 ? shakerGain : shakerGain * 0.6);
        }
    }
}
