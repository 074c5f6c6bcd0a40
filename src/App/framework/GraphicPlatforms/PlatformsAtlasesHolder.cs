using LittleCity.Framework.Data;
namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>The atlas sets of each graphic platform.</summary>
/// <remarks>Least form: holds none yet.</remarks>
public sealed class PlatformsAtlasesHolder
{
}
