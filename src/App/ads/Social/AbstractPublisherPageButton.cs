using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Session;
using LittleCity.Services.Debug;
using LittleCity.Services.Internet;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Social;

/// <summary>A button that opens the store's page of the maker's apps behind the parental gate and the internet check.</summary>
/// <remarks>The desktop game counts as the Android player, so the page opens here, in its web form.</remarks>
public abstract class AbstractPublisherPageButton : AbstractButton
{
    [Inject]
    private IDebugService _debugService = null!;

    [Inject]
    private IInternetConnection _internetConnection = null!;

    [Inject]
    private IParentalControl _parentalControl = null!;

    [Inject]
    private IUrlOpener _urlOpener = null!;

    [Inject]
    private EngineLog _log = null!;

    /// <summary>How the gate shows for this button.</summary>
    protected abstract ParentalControlShowMode ShowMode { get; }

    /// <summary>The green line logged when the page opens.</summary>
    protected abstract string LogLine { get; }

    protected override void ButtonAction() =>
        _parentalControl.ControlTransition(() => _internetConnection.CheckConnection(Open, null, LostInternetMessage.transition), ShowMode);

    private void Open()
    {
        _debugService.Log(LogLine, LogColor.Green);
        OutsideLink.Open(_urlOpener, _log, ServicesIds.PublucherURL);
    }
}
