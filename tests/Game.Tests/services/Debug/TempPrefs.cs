using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Game.Tests.Services.Debug;

/// <summary>A preferences store in a fresh temporary folder; <see cref="Restart"/> flushes and reopens it as a new run would.</summary>
internal sealed class TempPrefs : IDisposable
{
    private readonly string _path;
    private readonly DataFolder _data;

    public TempPrefs()
    {
        _path = Directory.CreateTempSubdirectory("littlecity-test-").FullName;
        _data = new DataFolder(_path, Log);
        Store = new PreferencesStore(_data, Log);
    }

    public EngineLog Log { get; } = new();

    public PreferencesStore Store { get; private set; }

    public PreferencesStore Restart()
    {
        Assert.True(Store.Flush());
        Store = new PreferencesStore(_data, Log);
        return Store;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(_path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
