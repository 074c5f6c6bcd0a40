using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Files;
using LittleCity.Framework.Session;

namespace LittleCity.Services.About;

/// <summary>Finds, at start, the maker's team that made this app, and answers its support address.</summary>
/// <remarks>A missing or unreadable team file, or no team listing this app, leaves mail going to the default address.</remarks>
public sealed class QuintarTeamHolder : IInitializable
{
    public const string QuintarConfigName = "Quintar";

    /// <summary>The maker's support mail domain.</summary>
    public const string SupportDomain = "littlecitybuilders.example";

    public const string DefaultSupportEmail = "support@" + SupportDomain;

    public const string SupportEmailFormat = "support-{0}@" + SupportDomain;

    [Inject(Optional = true)]
    private FileManager? _fileManager = null;

    [Inject(Optional = true)]
    private EngineLog? _log = null;

    /// <summary>The identifier this app is looked up by; the store identifier unless a test sets another.</summary>
    public string ApplicationIdentifier { get; set; } = ServicesIds.ApplicationIdentifier;

    public QuintarTeamData? TeamData { get; private set; }

    public QuintarApplicationData? ApplicationData { get; private set; }

    public void Initialize()
    {
        var data = Load();
        foreach (var team in data?.Teams ?? [])
        {
            var application = team?.Applications?.FirstOrDefault(a => a?.BundleIds?.Contains(ApplicationIdentifier, StringComparer.Ordinal) == true);
            if (application == null) continue;
            TeamData = team;
            ApplicationData = application;
            return;
        }
    }

    public string GetSupportEmail() =>
        TeamData == null ? DefaultSupportEmail : string.Format(System.Globalization.CultureInfo.InvariantCulture, SupportEmailFormat, TeamData.Tag);

    private QuintarData? Load() => PackagedJson.Read<QuintarData>(_fileManager, _log, QuintarConfigName, nameof(QuintarTeamHolder));
}
