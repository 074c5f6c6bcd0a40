using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Saves;

namespace LittleCity.Game.Popups;

/// <summary>A celebration window: "mission_complete" on its first frame; once it has slid out, its close callback runs.</summary>
/// <remarks>No popup identifier names it; a caller opens it from its template with the close action as extra argument.</remarks>
public class PopupWin : PopupScreenWindow
{
    public const string MissionCompleteSound = "mission_complete";

    [Inject]
    private SavesService _savesService = null!;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    private Action? _closeCallback;

    public BaseCrosspromoIconButton? CrosspromoIcon { get; set; }

    /// <summary>Takes the action to run after the popup has closed, the popup's extra argument.</summary>
    [Inject]
    public void SetCloseCallbck(Action? closeCallback = null) => _closeCallback = closeCallback;

    protected override void OnStart()
    {
        _soundManager?.PlaySfx(MissionCompleteSound, "", null, false, false);
        if (_savesService.CompletedSmallCycles > 2) CrosspromoIcon?.CheckForShow();
    }

    protected override void OnHide(Action callback) => base.OnHide(() =>
    {
        callback();
        _closeCallback?.Invoke();
    });
}
