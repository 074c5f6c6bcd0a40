namespace LittleCity.Tools.SoundSynth.Dsp;

/// <summary>Oscillator shapes; the square and saw are band-limited (PolyBLEP) so high notes stay soft.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
