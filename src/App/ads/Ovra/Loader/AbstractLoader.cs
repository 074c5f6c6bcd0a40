using System.Collections;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Framework.Files;
using Newtonsoft.Json;

namespace LittleCity.Ads.Ovra.Loader;

/// <summary>Fetches one server file and hands its record, or nothing, to the success callback.</summary>
public abstract class AbstractLoader<T> where T : class
{
    protected readonly Platform _platform;
    protected readonly Action<T?>? _successLoadCallback;

    protected AbstractLoader(Platform platform, Action<T?>? successLoadCallback)
    {
        _platform = platform;
        _successLoadCallback = successLoadCallback;
    }

    /// <summary>The server path, or none when it cannot be formed from plain names.</summary>
    public abstract string? url { get; }

    /// <summary>The packaged copy, or empty when there is none.</summary>
    public abstract string resourcesPath { get; }

    /// <summary>A routine for the caller's component: sends the request and ends; the record arrives later.</summary>
    public abstract IEnumerator Load();

    /// <summary>The server gave nothing usable.</summary>
    public virtual void LoadingBreak()
    {
    }

    /// <summary>A record came from the server.</summary>
    public abstract void Save(T data);

    /// <summary>Reads the server's text; empty, unreadable or "null" text is a break.</summary>
    public void ProcessJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            LoadingBreak();
            return;
        }
        T? record;
        try
        {
            record = JsonConvert.DeserializeObject<T>(json, FileSerializerSettings.ForServerData());
        }
        catch (JsonException e)
        {
            OnUnreadable(e);
            LoadingBreak();
            return;
        }
        if (record is null) LoadingBreak();
        else Save(record);
    }

    /// <summary>The server's text could not be read as the record.</summary>
    protected virtual void OnUnreadable(JsonException error)
    {
    }
}
