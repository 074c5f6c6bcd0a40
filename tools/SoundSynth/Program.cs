using LittleCity.Tools.SoundSynth;
using LittleCity.Tools.SoundSynth.Dsp;
using LittleCity.Tools.SoundSynth.Effects;
using LittleCity.Tools.SoundSynth.Music;

// Synthesises the game's effects and music as WAV files and writes the sound configuration.
//   render KEYS.tsv OUT_DIR      one WAV per effect and music key: OUT_DIR/Sfx/<key>.wav, OUT_DIR/Music/<key>.wav
//   config KEYS.tsv CONFIG.json  the configuration for every key of the table
if (args.Length != 3 || args[0] is not ("render" or "config"))
{
    Console.Error.WriteLine("usage: SoundSynth render KEYS.tsv OUT_DIR | SoundSynth config KEYS.tsv CONFIG.json");
    return 2;
}

var keys = KeyTable.Load(args[1]);
if (args[0] == "config")
{
    ConfigWriter.Write(keys, args[2]);
    Console.WriteLine($"{keys.Count} sound items written to {args[2]}");
    return 0;
}

var effects = EffectBook.Build();
var scores = MusicBook.Scores().ToDictionary(s => s.Key, StringComparer.Ordinal);
var failures = 0;
foreach (var key in keys)
{
    if (key.Group == "Voice") continue;
    float[] samples;
    int rate;
    if (key.Group == "Sfx" && effects.TryGetValue(key.Key, out var recipe))
    {
        rate = EffectBook.Rate;
        samples = recipe(new Sig(rate), Rng.For(key.Key));
    }
    else if (key.Group == "Music" && scores.TryGetValue(key.Key, out var score))
    {
        rate = Arranger.Rate;
        samples = Arranger.Render(score);
    }
    else if (key.Key == "birds_theme")
    {
        rate = Birds.Rate;
        samples = Birds.Render(key.Key);
    }
    else
    {
        Console.Error.WriteLine($"no recipe for '{key.Key}'");
        failures++;
        continue;
    }
    var path = Path.Combine(args[2], key.Group, key.Key + ".wav");
    WavWriter.Write(path, samples, rate);
    Console.WriteLine($"{key.Key}\t{(double)samples.Length / rate:0.000} s\tpeak {Sig.Peak(samples):0.000}");
}
return failures == 0 ? 0 : 1;
