/*
 * Adds a room tail to a buffer: parallel feedback combs are averaged into one signal, which then
 * runs through the all-pass stages in series and is mixed with the input. The result is as long as
 * the input, so a tail that should ring out needs silence at the end of x.
 */
namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>A small room (four damped combs, two all-passes) for a soft sense of space in the music.</summary>
public static class Reverb
{
    private static readonly double[] CombSeconds = [0.0297, 0.0371, 0.0411, 0.0437];
    private static readonly double[] AllpassSeconds = [0.0050, 0.0017];

    /// <summary>Returns dry plus <paramref name="wet"/> times the room's answer.</summary>
    public static float[] Apply(float[] x, int rate, double wet, double feedback = 0.78, double damping = 0.35)
    {
        var room = new float[x.Length];
        foreach (var seconds in CombSeconds)
        {
            // The delay is cut to whole samples (0.0297 s at 22050 Hz gives 654); a minimum of one
            // keeps the index and the modulo valid.
            var line = new float[Math.Max(1, (int)(seconds * rate))];
            var pos = 0;
            double low = 0;
            for (var i = 0; i < x.Length; i++)
            {
                var delayed = line[pos];
                // Smoothing inside the feedback path makes high frequencies fade faster on each
                // pass.
                low = delayed * (1 - damping) + low * damping;
                line[pos] = (float)(x[i] + low * feedback);
                pos = (pos + 1) % line.Length;
                room[i] += delayed / CombSeconds.Length;
            }
        }
        foreach (var seconds in AllpassSeconds)
        {
            var line = new float[Math.Max(1, (int)(seconds * rate))];
            var pos = 0;
            for (var i = 0; i < room.Length; i++)
            {
                var delayed = line[pos];
                var input = room[i];
                line[pos] = (float)(input + delayed * 0.5);
                room[i] = (float)(delayed - input * 0.5);
                pos = (pos + 1) % line.Length;
            }
        }
        var result = new float[x.Length];
        for (var i = 0; i < x.Length; i++) result[i] = (float)(x[i] + room[i] * wet);
        return result;
    }
}
