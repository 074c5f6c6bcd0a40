using LittleCity.Ads.AssetBundles;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Pools;
using LittleCity.Framework.Scenes;
using LittleCity.Localization;

namespace LittleCity.Framework.Sounds;

/// <summary>
/// Plays every sound of the app by key on pooled players, stops and fades them by key, tag or group, keeps the
/// clip cache in step with the scene flow and the language, and owns the group switches.
/// </summary>
/// <remarks>
/// A component on its own object for the whole run, made by the app container. On creation it reads
/// "Sounds/SoundsConfig.json", makes 5 idle players under its object (more when all are busy) and takes the
/// engine's mixer. While active it follows the language service and the level changer: when a scene starts
/// loading every player not kept across levels is released (no fade, no completion callback) and the clips not
/// listed for the next scene leave the cache; when it has loaded, the clips listed for it are loaded; when the
/// language changes, voice-over stops and the cached clips are loaded again for the new language. Its five
/// events start with an empty handler. Main thread only.
/// </remarks>
public partial class SoundManager : Component
{
    public const string MusicTag = "music";

    /// <summary>The template of a pooled player: an object with a <see cref="SoundItemPoolObject"/>.</summary>
    public const string SoundItemTemplatePath = "Sounds/SoundItemPoolObject";

    private const int PoolCapacity = 5;

    [Inject]
    private DiContainer? _diContainer = null;

    [Inject]
    private ILocalizationController? _localizationController = null;

    [Inject]
    private LevelChanger? _levelChanger = null;

    [Inject(Optional = true)]
    private IAssetBundleHolder? _assetBundlesHolder = null;

    [Inject]
    private ResourceStore? _resources = null;

    [Inject]
    private AudioClipLoader? _clipLoader = null;

    [Inject(Optional = true)]
    private AudioMixer? _masterMixer = null;

    [Inject]
    private EngineLog? _log = null;

    // The switches and the voice channel point back at this manager, so they are looked up on first use rather
    // than injected while the manager itself is still being built.
    private SoundSavedSettings? _savedSettings;
    private VoiceManager? _voiceManager;

    private GenericPool<SoundItemPoolObject>? _soundItemPool;
    private Dictionary<SoundItem, AudioClip> _clipsData = new();
    private List<SoundItem> _soundsDictionary = new();
    private Dictionary<string, SoundItem> _itemsByKey = new(StringComparer.Ordinal);

    /// <summary>Every busy player stops at once.</summary>
    public event Action OnStopAllSounds = delegate { };

    /// <summary>Busy players of the group stop at once.</summary>
    public event Action<SoundGroup> OnStopSoundGroup = delegate { };

    /// <summary>Matching players fade out over the time (seconds) and stop.</summary>
    public event Action<SoundKeyType, string, float> OnStopSound = delegate { };

    /// <summary>Players of the group set their volume factor to 1 (on) or 0 (off).</summary>
    public event Action<SoundGroup, bool> OnChangeSoundGroupState = delegate { };

    /// <summary>Matching players move their volume factor to the volume over the time (seconds).</summary>
    public event Action<SoundKeyType, string, float, float> OnChangeSoundVolume = delegate { };

    /// <summary>The mixer with the groups "Sfx", "Music" and "Voice"; none when the engine gave none.</summary>
    public AudioMixer? MasterMixer => _masterMixer;

    /// <summary>The configuration, in file order.</summary>
    public IReadOnlyList<SoundItem> SoundItems => _soundsDictionary;

    private SoundSavedSettings? SavedSettings => _savedSettings ??= _diContainer?.Resolve<SoundSavedSettings>();

    private VoiceManager? Voices => _voiceManager ??= _diContainer?.Resolve<VoiceManager>();

    private IEnumerable<SoundItemPoolObject> BusyPlayers =>
        _soundItemPool?.GetAllActiveObjects() ?? Enumerable.Empty<SoundItemPoolObject>();

    protected override void OnCreate()
    {
        if (_resources is not null && _log is not null) SetConfig(SoundConfigLoader.LoadConfig(_resources, _log));
        if (!Runtime.Templates.Has(SoundItemTemplatePath))
            Runtime.Templates.Register(SoundItemTemplatePath, root => root.AddComponent<SoundItemPoolObject>());
        _soundItemPool = new GenericPool<SoundItemPoolObject>(_diContainer, Runtime, SoundItemTemplatePath, PoolCapacity, SceneObject);
    }

    protected override void OnActivate()
    {
        if (_localizationController is not null) _localizationController.OnLocalizationChange += OnLanguageChanged;
        if (_levelChanger is null) return;
        _levelChanger.OnStartLoad += OnLevelStartLoad;
        _levelChanger.OnEndLoad += OnLevelEndLoad;
    }

    protected override void OnDeactivate()
    {
        if (_localizationController is not null) _localizationController.OnLocalizationChange -= OnLanguageChanged;
        if (_levelChanger is null) return;
        _levelChanger.OnStartLoad -= OnLevelStartLoad;
        _levelChanger.OnEndLoad -= OnLevelEndLoad;
    }

    /// <summary>Gives a released player back to the pool, when the pool still counts it as in use.</summary>
    internal void ReleaseSoundItem(SoundItemPoolObject player)
    {
        if (_soundItemPool is not null && _soundItemPool.IsObjectExistInPool(player)) _soundItemPool.ReleaseObject(player);
    }

    private void SetConfig(List<SoundItem> items)
    {
        _soundsDictionary = items;
        _itemsByKey = new Dictionary<string, SoundItem>(StringComparer.Ordinal);
        foreach (var item in items) _itemsByKey.TryAdd(item.SoundId, item);
    }

    private SoundItem? FindItem(string? key) => key is not null && _itemsByKey.TryGetValue(key, out var item) ? item : null;

    private void OnLevelStartLoad(LevelId level)
    {
        foreach (var player in BusyPlayers.ToArray())
            if (!player.KeepAcrossLevels && _soundItemPool!.IsObjectExistInPool(player)) player.ReleaseObject();
        _clipsData = _clipsData.Where(entry => entry.Key.IsListedFor(level)).ToDictionary(entry => entry.Key, entry => entry.Value);
    }

    private void OnLevelEndLoad(LevelId level)
    {
        foreach (var item in _soundsDictionary)
            if (item.IsListedFor(level)) LoadSound(item);
    }

    private void OnLanguageChanged(string languageCode)
    {
        Voices?.StopCurrentVoiceAndQueue(true);
        RefreshSounds();
    }
}
