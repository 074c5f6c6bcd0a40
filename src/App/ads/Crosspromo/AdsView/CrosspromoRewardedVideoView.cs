using LittleCity.Ads.Crosspromo.Video;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Dialogs;
using LittleCity.Localization;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>
/// The full-screen rewarded promotion video: a countdown before it may be skipped (through a dialog), and at the
/// video's end the promoted app's gift card, whose close ends the promotion as watched.
/// </summary>
/// <remarks>A video that cannot be played ends the promotion as not watched: no gift card, and the hide reports failure.</remarks>
public sealed partial class CrosspromoRewardedVideoView : AbstractCrosspromoVideoView
{
    public const string DialogTitleKey = "Common.Allert.Attention";
    public const string DialogBodyKey = "Common.Allert.CloseRewardDialog";
    public const string ContinueKey = "Common.Continue";
    public const string CloseKey = "Common.Close";

    [Inject]
    private ISystemDialogService _systemDialogService = null!;

    [Inject]
    private ILocalizationController _localizationController = null!;

    private Sprite? _sprite;
    private string _description = "";

    public override AdType AdType => AdType.Rewarded;

    /// <summary>The skip control; set on the template.</summary>
    public CrosspromoCanvasButton CloseVideoButton { get; set; } = null!;

    /// <summary>The countdown's label on the skip control; set on the template.</summary>
    public Label VideoTimerLabel { get; set; } = null!;

    /// <summary>A debug build counts down 1 s instead of 5 s.</summary>
    public bool DebugBuild { get; set; }

    public float DefaultVideoTimer => DebugBuild ? 1 : 5;

    /// <summary>args: network, video path, the app's big icon (<see cref="Sprite"/>), its description.</summary>
    public override void Show(IReadOnlyList<object?> args)
    {
        base.Show(args);
        _sprite = Arg<Sprite>(args, 2);
        _description = Arg<string>(args, 3) ?? "";
        StartVideoTimer(DefaultVideoTimer);
    }

    public override void BackButtonAction() => SkipVideoDialog();

    /// <summary>The template's skip control.</summary>
    public void SkipRewardButtonClick() => SkipVideoDialog();

    public override void ErrorVideoHandler(CrosspromoVideoPlayer player, string message)
    {
        LogVideoError(message);
        PlayerHide(breakVideo: true);
    }

    /// <summary>Ends the video: broken off (skipped, or failed) reports failure; played to its end shows the gift card.</summary>
    public override void PlayerHide(bool breakVideo)
    {
        base.PlayerHide(breakVideo);
        StopTimer();
        SceneObject.SetActive(false);
        if (breakVideo)
        {
            Hide(false);
            return;
        }
        AdsViewController.IconGroupView.Show(_sprite, _description, Click, () => Hide(true));
    }

    private void SkipVideoDialog()
    {
        var dialog = new MobileSystemDialog(Text(DialogTitleKey), Text(DialogBodyKey),
        [
            new MobileSystemDialogButton(Text(ContinueKey), null),
            new MobileSystemDialogButton(Text(CloseKey), () =>
            {
                if (IsShowed) PlayerHide(true);
            }),
        ], null);
        _systemDialogService.Show(dialog);
    }

    private string Text(string key) => _localizationController.GetText(key, origin: true);
}
