namespace LittleCity.Framework.GraphicPlatforms;

/// <summary>The art sets: normal and double resolution. The name is also the atlas file suffix.</summary>
public enum GraphicPlatform
{
    x1 = 0,
    x2 = 1,
}
