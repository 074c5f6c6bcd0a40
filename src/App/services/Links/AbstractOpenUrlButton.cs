using System.Numerics;
using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Buttons;
using LittleCity.Services.Internet;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Services.Links;

/// <summary>
/// A button that opens a web page behind the parental gate and the internet check; its label takes the inverse
/// colour while pressed.
/// </summary>
public abstract class AbstractOpenUrlButton : AbstractButton
{
    [Inject]
    private IInternetConnection _internetConnection = null!;

    [Inject]
    private IParentalControl _parentalControl = null!;

    [Inject]
    private Engine.Platform.IUrlOpener _urlOpener = null!;

    private Vector4 _startColor;

    /// <summary>The dialog shown when there is no network.</summary>
    public LostInternetMessage LostInternetMessage { get; set; } = LostInternetMessage.transition;

    /// <summary>The button's label, optional.</summary>
    public Label? Tmp { get; set; }

    /// <summary>The address to open.</summary>
    protected abstract string TransitionUrl { get; }

    private Vector4 ClickedColor => new(1 - _startColor.X, 1 - _startColor.Y, 1 - _startColor.Z, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Tmp != null) _startColor = Tmp.Color;
    }

    protected override void ButtonAction()
    {
        if (Tmp != null) Tmp.Color = ClickedColor;
        _parentalControl.ControlTransition(
            () => _internetConnection.CheckConnection(InternetSuccesses, InternetFailed, LostInternetMessage),
            ParentalControlSettings.AppParentalControlShowMode);
    }

    protected override void Released()
    {
        base.Released();
        if (Tmp != null) Tmp.Color = _startColor;
    }

    protected virtual void InternetFailed()
    {
    }

    protected virtual void InternetSuccesses()
    {
        if (StoreLinks.ForDesktop(TransitionUrl) is { } link) _urlOpener.Open(link);
    }
}
