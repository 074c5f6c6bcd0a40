using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Engine.Composition;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Crosspromo.ParentalControl;

/// <summary>The parental gate's show mode for promotion links: the arithmetic gate on the promotion canvas.</summary>
/// <remarks>
/// The canvas is asked for at the first show, not when this mode is made: the canvas's own gate view needs the
/// gate, and the gate this mode, while the canvas is being built. When the canvas cannot be made, the gate shows
/// in its popup instead.
/// </remarks>
public sealed class OvraParentalControl : IParentalControlShowMode
{
    [Inject]
    private DiContainer _container = null!;

    [Inject(Id = ParentalControlShowMode.Popup)]
    private IParentalControlShowMode _popupShowMode = null!;

    private CrosspromoAdsViewController? _crosspromoAdsViewController;

    public void Show(Action? closeCallback)
    {
        if (_crosspromoAdsViewController is not { IsDestroyed: false })
            _crosspromoAdsViewController = _container.TryResolve<CrosspromoAdsViewController>();
        if (_crosspromoAdsViewController is { IsDestroyed: false } canvas) canvas.ShowOvraParentControl(closeCallback);
        else _popupShowMode.Show(closeCallback);
    }
}
