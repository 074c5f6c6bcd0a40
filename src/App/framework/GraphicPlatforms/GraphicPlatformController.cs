using LittleCity.Framework.Data;
namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>Chooses the graphic platform (x1, x2) of the atlases.</summary>
/// <remarks>Least form: the sprite library's own scale is used.</remarks>
public sealed class GraphicPlatformController
{
}
