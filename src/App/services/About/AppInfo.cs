using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Time;
using LittleCity.Framework.Files;

namespace LittleCity.Services.About;

/// <summary>The build information written by the build into "Configs/AppInfo.json", read once per run.</summary>
/// <remarks>A missing or unreadable file gives a record with the current time and an empty version and code.</remarks>
public sealed class AppInfo
{
    public const string AppInfoFilePath = "Configs";
    public const string AppInfoFileName = "AppInfo";
    public const string AppInfoFileExtension = ".json";

    [Inject(Optional = true)]
    private FileManager? _fileManager = null;

    [Inject(Optional = true)]
    private IWallClock? _clock = null;

    [Inject(Optional = true)]
    private EngineLog? _log = null;

    private AppInfoData? _appInfoData;

    public AppInfoData AppInfoData => _appInfoData ??= LoadAppInfoData();

    private AppInfoData LoadAppInfoData() =>
        PackagedJson.Read<AppInfoData>(_fileManager, _log, AppInfoFilePath + "/" + AppInfoFileName + AppInfoFileExtension, nameof(AppInfo))
        ?? new AppInfoData("", new List<SubmoduleVersionData>(), _clock?.UtcNow ?? default);
}
