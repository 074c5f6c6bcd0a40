using LittleCity.Engine.Audio;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Sounds;

public partial class SoundManager
{
    private const string LanguageFolder = "/ru/";

    /// <summary>Clip files are looked up with these extensions, in this order.</summary>
    private static readonly string[] ClipExtensions = [".ogg", ".wav"];

    /// <summary>True when <paramref name="key"/> is configured and its clip can be loaded now (a test load is not cached).</summary>
    public bool IsClipExists(string key)
    {
        var item = FindItem(key);
        if (item is null) return false;
        return _clipsData.ContainsKey(item) || LoadAudioClip(item) is not null;
    }

    /// <summary>
    /// <paramref name="path"/> with every "/ru/" replaced by the folder of the current language, or of the default
    /// language when <paramref name="withDefaultLanguage"/> is true.
    /// </summary>
    public string GetPath(string path, bool withDefaultLanguage)
    {
        if (!path.Contains(LanguageFolder, StringComparison.Ordinal) || _localizationController is null) return path;
        var code = withDefaultLanguage ? _localizationController.DefaultLanguageCode : _localizationController.CurrentLanguageCode;
        return path.Replace(LanguageFolder, $"/{code}/", StringComparison.Ordinal);
    }

    /// <summary>The cached clip of the first item with <paramref name="key"/>, loading it first when needed; none when it cannot be loaded.</summary>
    internal AudioClip? GetClip(string key)
    {
        var item = FindItem(key);
        if (item is null) return null;
        LoadSound(item);
        return _clipsData.GetValueOrDefault(item);
    }

    /// <summary>Caches the item's clip when it is not cached; a clip that cannot be found is tried again next time.</summary>
    private void LoadSound(SoundItem item)
    {
        if (_clipsData.ContainsKey(item)) return;
        if (LoadAudioClip(item) is { } clip) _clipsData[item] = clip;
    }

    /// <summary>A new cache with every cached clip loaded again for the current language; players keep their clips.</summary>
    private void RefreshSounds()
    {
        var refreshed = new Dictionary<SoundItem, AudioClip>();
        foreach (var item in _clipsData.Keys)
            if (LoadAudioClip(item) is { } clip) refreshed[item] = clip;
        _clipsData = refreshed;
    }

    private AudioClip? LoadAudioClip(SoundItem item)
    {
        if (item.ClipResourcesPath.Length == 0)
        {
            if (string.IsNullOrEmpty(item.ClipAssetBundlePath)) return null;
            return _assetBundlesHolder?.LoadAudioClip(GetPath(item.ClipAssetBundlePath, false));
        }
        var clip = LoadResourceClip(GetPath(item.ClipResourcesPath, false));
        if (clip is null && SoundSettings.IsDefaultLanguagePlayOnNull)
            clip = LoadResourceClip(GetPath(item.ClipResourcesPath, true));
        return clip;
    }

    private AudioClip? LoadResourceClip(string path)
    {
        if (_resources is null || _clipLoader is null) return null;
        foreach (var extension in ClipExtensions)
        {
            var full = _resources.FullPath(path + extension);
            if (full is null) return null;
            if (File.Exists(full)) return _clipLoader.Load(full);
        }
        _log?.Warning($"Sound clip \"{path}\" is not among the packaged resources (.ogg or .wav).");
        return null;
    }
}
