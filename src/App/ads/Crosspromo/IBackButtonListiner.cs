namespace LittleCity.Ads.Crosspromo;

/// <summary>A view that may take the hardware back key before the scene does (the cross-promotion view).</summary>
public interface IBackButtonListiner
{
    /// <summary>True when the view wants the back key now.</summary>
    bool ActivateForBackButton { get; }

    /// <summary>The view's reaction to the back key.</summary>
    void BackButtonClick();
}
