using System.Buffers.Binary;
using System.Text;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Framework.Sounds;

/// <summary>
/// The sound services booted on a headless host over a resource folder of the test's own (a configuration and
/// short silent WAV clips) and a temporary data folder; <see cref="Restart"/> boots again as the next run would.
/// </summary>
internal sealed class SoundFixture : IDisposable
{
    /// <summary>Clips written by <see cref="Standard"/>: key, path without extension, seconds, scenes.</summary>
    public static readonly (string Key, string Path, double Seconds, string[] Scenes)[] StandardSounds =
    [
        ("click", "Sounds/Sfx/click", 0.2, []),
        ("loop", "Sounds/Sfx/loop", 1.0, []),
        ("truck", "Sounds/Sfx/truck", 1.0, []),
        ("theme", "Sounds/Music/theme", 2.0, ["MainMenu"]),
        ("map_theme", "Sounds/Music/map_theme", 2.0, ["_010_CityMap"]),
        ("v_A", "Sounds/Voice/ru/v_A", 1.0, []),
        ("v_B", "Sounds/Voice/ru/v_B", 1.0, []),
        ("v_C", "Sounds/Voice/ru/v_C", 1.0, []),
        ("v_Q", "Sounds/Voice/ru/v_Q", 1.0, []),
    ];

    private readonly string _root;

    public SoundFixture()
    {
        _root = Directory.CreateTempSubdirectory("littlecity-sound-").FullName;
        Directory.CreateDirectory(ResourcesRoot);
    }

    public string ResourcesRoot => Path.Combine(_root, "resources");

    public string DataRoot => Path.Combine(_root, "data");

    public HeadlessHost Host { get; private set; } = null!;

    public EngineServices Services { get; private set; } = null!;

    public NullAudioBackend Backend { get; private set; } = null!;

    public EngineLog Log => Host.Runtime.Log;

    public DiContainer App { get; private set; } = null!;

    public TestLanguage Language { get; private set; } = null!;

    public LevelChanger Levels => App.Resolve<LevelChanger>()!;

    public SoundManager Sounds => App.Resolve<SoundManager>()!;

    public VoiceManager Voices => App.Resolve<VoiceManager>()!;

    public AudioMixer Mixer => Services.Mixer;

    /// <summary>A fixture with the standard clips and their configuration, booted into the main menu.</summary>
    public static SoundFixture Standard()
    {
        var fixture = new SoundFixture();
        fixture.WriteStandard();
        fixture.Start();
        return fixture;
    }

    public void WriteStandard()
    {
        foreach (var (_, path, seconds, _) in StandardSounds) WriteClip(path, seconds);
        WriteConfig(ConfigOf(StandardSounds.Select(s => (s.Key, s.Path, s.Scenes))));
    }

    public static string ConfigOf(IEnumerable<(string Key, string Path, string[] Scenes)> sounds) =>
        "[" + string.Join(",", sounds.Select(s =>
            $"{{\"SoundId\":\"{s.Key}\",\"Volume\":1,\"ClipResourcesPath\":\"{s.Path}\",\"_scenes\":[{string.Join(",", s.Scenes.Select(n => $"\"{n}\""))}]}}")) + "]";

    public void WriteConfig(string json) => WriteResource(SoundConfigLoader.SoundsConfigFilePath, Encoding.UTF8.GetBytes(json));

    /// <summary>A silent mono WAV of <paramref name="seconds"/> at "<paramref name="path"/>.wav".</summary>
    public void WriteClip(string path, double seconds) => WriteResource(path + ".wav", Wav(seconds));

    public void DeleteClip(string path) => File.Delete(Path.Combine(ResourcesRoot, path + ".wav"));

    /// <summary>Boots the app container with the sound services, a test language service and the level changer, into "MainMenu".</summary>
    public void Start(params IInstaller[] before)
    {
        Host = new HeadlessHost(options: new EngineOptions { ResourcesRoot = ResourcesRoot, DataFolder = DataRoot });
        Backend = Host.AudioBackend;
        Services = Host.Services;
        foreach (var level in Enum.GetValues<LevelId>())
            Host.Runtime.Scenes.Register(level.ToString(), s => s.CreateObject("Ground"));
        Language = new TestLanguage();
        var composer = CompositionRoot.Boot(Host.Runtime, nameof(LevelId.MainMenu),
            [new AppInstaller(Language), .. before, new SoundServicesInstaller()]);
        App = composer.App;
    }

    /// <summary>Ends this run (preferences written) and boots again on the same folders.</summary>
    public void Restart(params IInstaller[] before)
    {
        Services.Dispose();
        Start(before);
    }

    /// <summary>Asks for <paramref name="level"/> and runs the frame that applies it.</summary>
    public void LoadLevel(LevelId level)
    {
        Levels.StartLoadLevel(level, false);
        Host.Step();
    }

    /// <summary>Names of the clips sounding now (one per playing source).</summary>
    public List<string> Playing() =>
        Services.Audio.ActiveSources.Where(s => s.IsPlaying).Select(s => s.Clip!.Name).ToList();

    /// <summary>How many times a clip has been started so far.</summary>
    public int Starts(string clip) => Backend.RecordsOf(AudioBackendAction.Start).Count(r => r.ClipName == clip);

    /// <summary>The volume the source playing <paramref name="clip"/> is set to (item volume times volume factor).</summary>
    public float SourceVolume(string clip) =>
        Services.Audio.ActiveSources.First(s => s.IsPlaying && s.Clip!.Name == clip).Volume;

    public void Dispose()
    {
        Services?.Dispose();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void WriteResource(string relative, byte[] content)
    {
        var path = Path.Combine(ResourcesRoot, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }

    private static byte[] Wav(double seconds)
    {
        const int rate = 8000;
        var frames = (int)Math.Round(seconds * rate);
        var bytes = new byte[44 + frames * 2];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], (uint)(bytes.Length - 8));
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], rate);
        BinaryPrimitives.WriteUInt32LittleEndian(span[28..], rate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(span[40..], (uint)(frames * 2));
        return bytes;
    }

    private sealed class AppInstaller(TestLanguage language) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            container.Bind<ILocalizationController>().FromInstance(language);
            container.Bind<LevelChanger>().AsSingle();
        }
    }

    private sealed class SoundServicesInstaller : IInstaller
    {
        public void InstallBindings(DiContainer container) => SoundInstaller.Install(container);
    }
}
