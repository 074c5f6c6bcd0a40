namespace LittleCity.Ads.Crosspromo;

/// <summary>A scene's cross-promotion icon button.</summary>
public interface ICrosspromoIconButton
{
    /// <summary>Shows the button when its icon is available and loads; returns whether it is shown.</summary>
    bool CheckForShow();
}
