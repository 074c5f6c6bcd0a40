namespace LittleCity.Ads.Ovra.Data;

/// <summary>Whether a promotion banner is a picture or a video.</summary>
/// <remarks>Read by name or number; an unknown name makes the whole file unreadable, so the loader falls back.</remarks>
public enum CrosspromoAdContentType
{
    Image = 0,
    Video = 1,
}
