using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Engine.Composition;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Crosspromo.ParentalControl;

/// <summary>The parental gate's show mode for promotion links: the arithmetic gate on the promotion canvas.</summary>
/// <remarks>When the canvas cannot be made, the gate shows in its popup instead.</remarks>
public sealed class OvraParentalControl : IParentalControlShowMode
{
    [Inject(Optional = true)]
    private CrosspromoAdsViewController? _crosspromoAdsViewController = null;

    [Inject(Id = ParentalControlShowMode.Popup)]
    private IParentalControlShowMode _popupShowMode = null!;

    public void Show(Action? closeCallback)
    {
        if (_crosspromoAdsViewController is { IsDestroyed: false } canvas) canvas.ShowOvraParentControl(closeCallback);
        else _popupShowMode.Show(closeCallback);
    }
}
