using System.Collections;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using System.Text;
using LittleCity.Framework.Files;
using LittleCity.Services.Debug;
using Newtonsoft.Json;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>
/// A loader that tries the server, then the cache file written by an earlier success, then the copy packaged with the
/// app; the success callback is called once, with the best record found or with nothing. No error leaves it.
/// </summary>
/// <remarks>
/// The cache holds the record as this game writes it (Base64 of indented JSON, no type names). A cache file that
/// cannot be read, or holds nothing, is moved aside to "*.bad" (the last one kept) and the packaged copy is used; the
/// next server success writes a fresh one. Only where a record came from is logged, never its content: some files
/// hold the ad networks' keys.
/// </remarks>
public abstract class AbstractRuntimeLoader<T> : AbstractLoader<T> where T : class
{
    /// <summary>Suffix of a cache file that could not be read and was kept aside.</summary>
    public const string BadCacheSuffix = ".bad";

    [Inject]
    protected OvraWebLoader _ovraWebLoader = null!;

    [Inject]
    private FileManager _files = null!;

    [Inject]
    private EngineLog _log = null!;

    [Inject(Optional = true)]
    private IDebugService? _debug = null;

    protected AbstractRuntimeLoader(Platform platform, Action<T?>? successLoadCallback) : base(platform, successLoadCallback)
    {
    }

    /// <summary>The cache file inside "AppCache", or none when there is none for this file.</summary>
    public abstract string? cachePath { get; }

    private string Name => typeof(T).Name;

    public override IEnumerator Load()
    {
        if (url is { } path) _ovraWebLoader.Load(path, answer => ProcessJson(answer.Text), LoadingBreak);
        else
        {
            _log.Error($"{Name}: no server path (an id is not a plain name); using the stored copies.");
            LoadingBreak();
        }
        yield break;
    }

    public override void LoadingBreak() => _successLoadCallback?.Invoke(LoadCachedData());

    public override void Save(T data)
    {
        Debug($"{Name} from the server");
        _successLoadCallback?.Invoke(data);
        if (cachePath is not { } path) return;
        try
        {
            _files.Save(path, data, FileSerializerSettings.ForServerData());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _log.Warning($"{Name}: the cache file could not be written: {e.GetType().Name}");
        }
    }

    /// <summary>The cached record; when there is no usable cache file, <see cref="LoadPrecachedData"/>.</summary>
    protected virtual T? LoadCachedData()
    {
        if (cachePath is not { } path || !_files.IsFileExists(path)) return LoadPrecachedData();
        try
        {
            if (_files.Load<T>(path, FileSerializerSettings.ForServerData()) is { } cached)
            {
                Debug($"{Name} from the cache");
                return cached;
            }
            _log.Warning($"{Name}: the cache file '{path}' holds nothing; kept aside.");
        }
        catch (Exception e) when (e is FormatException or JsonException or IOException or DecoderFallbackException)
        {
            _log.Warning($"{Name}: the cache file '{path}' is unreadable ({e.GetType().Name}); kept aside.");
        }
        KeepAside(path);
        return LoadPrecachedData();
    }

    /// <summary>The packaged copy's record, or nothing when there is none or it cannot be read.</summary>
    protected virtual T? LoadPrecachedData()
    {
        if (string.IsNullOrEmpty(resourcesPath)) return null;
        try
        {
            var record = _files.LoadFromResources<T>(resourcesPath, FileSerializerSettings.ForServerData());
            Debug(record is null ? $"{Name}: nothing anywhere" : $"{Name} from the packaged copy");
            return record;
        }
        catch (JsonException e)
        {
            _log.Error($"{Name}: the packaged copy '{resourcesPath}' is unreadable ({e.GetType().Name}).");
            return null;
        }
    }

    protected override void OnUnreadable(JsonException error) =>
        _log.Warning($"{Name}: the server's answer is not a readable record ({error.GetType().Name}); using the stored copies.");

    private void KeepAside(string path)
    {
        try
        {
            _files.DeleteFile(path + BadCacheSuffix);
            _files.MoveFile(path, path + BadCacheSuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"{Name}: the unreadable cache file could not be moved aside: {e.GetType().Name}");
        }
    }

    private void Debug(string message) => _debug?.Log(DebugTags.CommonTag, "OVRA " + message);
}
