namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A group whose promotions cover the whole screen and take the back key.</summary>
public abstract class AbstractFullscreenAdGroupView : AbstractAdGroupView
{
    /// <summary>Passes the back key to the current view once its back button is enabled; before that the key is swallowed.</summary>
    public void BackButtonClick()
    {
        if (CurrentSingleView is { BackButtonEnabled: true } view) view.BackButtonAction();
    }
}
