using LittleCity.Framework.Data;
namespace LittleCity.Framework.Sprites;

/// <summary>Names of the sprite shaders and of the material properties they expose.</summary>
/// <remarks>
/// <see cref="Default"/> draws the picture as it is. <see cref="Grayscale"/> blends it towards grey by
/// <see cref="GrayscaleFactor"/>; <see cref="Coloring"/> blends its colour towards <see cref="TextureColor"/> by
/// <see cref="TextureColorTransition"/>; <see cref="Outline"/> rims it in <see cref="OutlineColor"/> by
/// <see cref="OutlineThickness"/>; <see cref="Universal"/> does all three.
/// </remarks>
public static class SpriteShaders
{
    public const string Default = "Sprites/Default";
    public const string Grayscale = "Custom/Sprite/SpriteGrayscale";
    public const string Outline = "Custom/Sprite/SpriteOutline";
    public const string Coloring = "Custom/Sprite/SpriteColoring";
    public const string Universal = "Custom/Sprite/SpriteUniversal";

    public const string GrayscaleFactor = "_GrayscaleFactor";
    public const string OutlineThickness = "_OutlineThickness";
    public const string OutlineColor = "_OutlineColor";
    public const string TextureColor = "_TextureColor";
    public const string TextureColorTransition = "_TextureColorTransition";
    public const string AtlasScale = "_atlasScale";

    /// <summary>True for the grayscale blend (<see cref="Grayscale"/>, <see cref="Universal"/>).</summary>
    public static bool HasGrayscale(string shader) => shader is Grayscale or Universal;

    /// <summary>True for the outline (<see cref="Outline"/>, <see cref="Universal"/>).</summary>
    public static bool HasOutline(string shader) => shader is Outline or Universal;

    /// <summary>True for the colour blend (<see cref="Coloring"/>, <see cref="Universal"/>).</summary>
    public static bool HasColoring(string shader) => shader is Coloring or Universal;
}
