using LittleCity.Tools.SoundSynth.Dsp;

namespace LittleCity.Tools.SoundSynth.Effects;

/// <summary>Renders one effect at the signal's rate with its own random stream.</summary>
public delegate float[] EffectRecipe(Sig sig, Rng rng);
