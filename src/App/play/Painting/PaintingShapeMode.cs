namespace LittleCity.Play.Painting;

/// <summary>How a paintable shape shows its painted texture; each value but <see cref="None"/> has a shader keyword.</summary>
public enum PaintingShapeMode
{
    None = 0,
    OnlyColor = 1,
    OnlyTexture = 2,
    AlphaToTexture = 3,
    TextureToAlpha = 4,
    TextureToTexture = 5,
    ColorAndTexture = 10,
}
