namespace LittleCity.Engine.Cameras;

/// <summary>Something with a pixel size that a camera can draw into.</summary>
public interface IPixelSized
{
    int PixelWidth { get; }

    int PixelHeight { get; }
}
