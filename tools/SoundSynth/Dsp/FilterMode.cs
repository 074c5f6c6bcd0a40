/*
 * Names the output that Svf.Run takes from its filter for each sample.
 */
namespace LittleCity.Tools.SoundSynth.Dsp;

public enum FilterMode
{
    Lowpass,
    Bandpass,
    Highpass,
}
