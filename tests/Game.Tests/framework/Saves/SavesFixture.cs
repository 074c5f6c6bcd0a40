using System.Text;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Files;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Session;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Game.Tests.Framework.Files;

namespace LittleCity.Game.Tests.Framework.Saves;

/// <summary>
/// A temporary data folder with the saves and session services bound as at start-up; <see cref="Start"/> runs one
/// start of the app (a new container over the same folder), so calling it again is the next run.
/// </summary>
internal sealed class SavesFixture : IDisposable
{
    private readonly TempDataFolder _temp = new();

    public SavesFixture() => Prefs = _temp.NewPrefs();

    public EngineLog Log => _temp.Log;

    public FileManager Files => _temp.Files;

    public PreferencesStore Prefs { get; }

    public string SavePath => Path.Combine(_temp.CachePath, SavesService.SaveFileName);

    public string UnreadablePath => Path.Combine(_temp.CachePath, SavesService.UnreadableSaveFileName);

    public string OldSavePath => Path.Combine(_temp.CachePath, SavesService.OldSaveFileName);

    public List<string> CycleNumbers { get; } = [];

    public bool OpenedWithRateByPush { get; set; }

    public DiContainer? Container { get; private set; }

    /// <summary>The saves service of the last start.</summary>
    public SavesService Saves => Container!.Resolve<SavesService>()!;

    /// <summary>Binds both services as the start-up installer does (session first, saves first to initialise) and initialises.</summary>
    public SessionService Start()
    {
        var container = Bind();
        container.BindInterfacesAndSelfTo<SessionService>().AsSingle().WithExecutionOrder(-100);
        container.BindInterfacesAndSelfTo<SavesService>().AsSingle().WithExecutionOrder(-101);
        container.Initialize();
        return container.Resolve<SessionService>()!;
    }

    /// <summary>Only the saves service, initialised, as it stands before the session service runs.</summary>
    public SavesService StartSaves()
    {
        var container = Bind();
        container.BindInterfacesAndSelfTo<SavesService>().AsSingle().WithExecutionOrder(-101);
        container.Initialize();
        return container.Resolve<SavesService>()!;
    }

    /// <summary>The JSON text inside "Saves.dat" (Base64 decoded).</summary>
    public string ReadSaveJson() => Decode(File.ReadAllText(SavePath));

    public static string Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Puts <paramref name="content"/> into the cache folder as the file's raw content.</summary>
    public void WriteRaw(string name, string content) => _temp.WriteRawCacheFile(name, content);

    public void Dispose() => _temp.Dispose();

    private DiContainer Bind()
    {
        Container?.Dispose();
        var container = new DiContainer(Log);
        container.Bind<EngineLog>().FromInstance(Log);
        container.Bind<FileManager>().FromInstance(Files);
        container.Bind<PreferencesStore>().FromInstance(Prefs);
        container.Bind<ICycleNumberProperty>().FromInstance(new CycleNumbersProbe(CycleNumbers));
        container.Bind<IRateByPushSource>().FromInstance(new RateProbe(this));
        Container = container;
        return container;
    }

    private sealed class CycleNumbersProbe(List<string> values) : ICycleNumberProperty
    {
        public void SetCycleNumber(string cycleNumber) => values.Add(cycleNumber);
    }

    private sealed class RateProbe(SavesFixture fixture) : IRateByPushSource
    {
        public bool GetOpenedWithRateByPush() => fixture.OpenedWithRateByPush;
    }
}
