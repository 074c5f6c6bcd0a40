using System.Globalization;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Build;

namespace LittleCity.Services.About;

/// <summary>Shows "v{version}{build letter}({version code}{d in debug builds})" on its label from the first frame.</summary>
public class BuildVersionLabel : Component
{
    public const string Format = "v{0}{1}({2}{3})";

#if DEBUG
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif

    [Inject]
    private AppInfo _appInfo = null!;

    /// <summary>The build's kind; the shipped one unless a scene sets another.</summary>
    public BuildType BuildType { get; set; } = BuildSettings.BuildType;

    /// <summary>The label written; the object's own when none is set.</summary>
    public Label? TextMesh { get; set; }

    public static string Text(AppInfoData data, BuildType buildType, bool debug) => string.Format(CultureInfo.InvariantCulture, Format,
        data.AppVersion, buildType.ToString().ToLowerInvariant()[0], data.AppVersionCode, debug ? "d" : "");

    protected override void OnStart()
    {
        var label = TextMesh ?? SceneObject.GetComponent<Label>();
        if (label != null) label.Text = Text(_appInfo.AppInfoData, BuildType, IsDebugBuild);
    }
}
