using LittleCity.Framework.Data;
namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>Names and places of the atlases of each art set.</summary>
public static class GraphicPlatformUtils
{
    public const string ResourcesFolderPath = "Assets/Resources";
    public const string GraphicPlatformsFolderName = "GraphicPlatforms";
    public const string AtlasesDataFolderName = "AtlasesData";
    public const string AtlasesHolderFileExtension = ".asset";
    public const string AtlasesFileExtension = ".spriteatlas";

    /// <summary>"<paramref name="atlasName"/>.<paramref name="graphicPlatform"/>", replacing a set suffix the name already has.</summary>
    public static string GetAtlasName(string atlasName, GraphicPlatform graphicPlatform)
    {
        foreach (var set in Enum.GetValues<GraphicPlatform>())
        {
            var suffix = $".{set}";
            if (!atlasName.EndsWith(suffix, StringComparison.Ordinal)) continue;
            atlasName = atlasName[..^suffix.Length];
            break;
        }
        return $"{atlasName}.{graphicPlatform}";
    }

    /// <summary>The texture pixels per logical pixel of a set.</summary>
    public static float ScaleOf(GraphicPlatform graphicPlatform) => graphicPlatform == GraphicPlatform.x2 ? 2 : 1;
}
