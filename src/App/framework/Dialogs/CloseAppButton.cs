using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Framework.Buttons;
using LittleCity.Localization;

namespace LittleCity.Framework.Dialogs;

/// <summary>The quit button: asks with a system dialog whether to close the app, and closes it on yes or when the dialog is dismissed.</summary>
/// <remarks>
/// Usually the scene's item bound as "CloseAppButton", so the back key clicks it on a scene without a back
/// button. While its dialog is asked for, further clicks do nothing; only the no answer lets it ask again (a
/// dialog the service dropped therefore leaves the button silent for its lifetime).
/// </remarks>
public sealed class CloseAppButton : AbstractButton
{
    public const string TitleKey = "Common.Allert.Attention";
    public const string BodyKey = "Common.Allert.CloseApp.Body";
    public const string YesKey = "Common.Allert.CloseApp.Yes";
    public const string NoKey = "Common.Allert.CloseApp.No";

    [Inject]
    private ILocalizationController _localizationController = null!;

    [Inject]
    private ISystemDialogService _systemDialogService = null!;

    [Inject]
    private ApplicationControl _application = null!;

    private bool _isShowed;

    /// <summary>True from a click until the no answer.</summary>
    public bool IsShowed => _isShowed;

    /// <summary>The quit question: yes closes the app, no closes the dialog, a dismissal closes the app.</summary>
    public MobileSystemDialog CloseAppDialog => new(
        Text(TitleKey),
        Text(BodyKey),
        [new MobileSystemDialogButton(Text(YesKey), CloseApp), new MobileSystemDialogButton(Text(NoKey), ClosePopup)],
        CloseApp);

    /// <summary>Ends the app through the host.</summary>
    public void CloseApp() => _application?.Quit();

    /// <summary>The dialog closed with no: the button may ask again.</summary>
    public void ClosePopup() => _isShowed = false;

    protected override void ButtonAction()
    {
        if (_isShowed) return;
        _isShowed = true;
        _systemDialogService?.Show(CloseAppDialog);
    }

    private string Text(string key) => _localizationController?.GetText(key, true) ?? "";
}
