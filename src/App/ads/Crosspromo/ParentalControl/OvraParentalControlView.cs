using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Localization;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Ads.Crosspromo.ParentalControl;

/// <summary>The arithmetic gate on the promotion canvas: a sum to answer before a promotion's link opens.</summary>
/// <remarks>A right answer closes the view and runs the gate's pending transition; a wrong one shows the next sum.</remarks>
public sealed class OvraParentalControlView : Component
{
    public const string TitleKey = "Popup.ParentalControl.Title";

    [Inject]
    private ILocalizationController _localizationController = null!;

    // Only a build that binds the arithmetic gate shows this view; without it the view has no sum to ask.
    [Inject(Optional = true)]
    private MathParentalControl? _parentalControl = null;

    private Action? _closeCallback;
    private bool _listening;

    /// <summary>The canvas and the labels, set on the template.</summary>
    public CrosspromoAdsViewController AdsViewController { get; set; } = null!;

    public Label TitleLabel { get; set; } = null!;

    public Label QuestionLabel { get; set; } = null!;

    public bool IsShowed => SceneObject.ActiveSelf;

    public void Show(Action? closeCallback)
    {
        _closeCallback = closeCallback;
        Listen(true);
        SceneObject.SetActive(true);
        AdsViewController.RefreshState();
        QuestionLabel.Text = _parentalControl?.Question ?? "";
    }

    public void Hide()
    {
        Listen(false);
        SceneObject.SetActive(false);
        AdsViewController.RefreshState();
        var callback = _closeCallback;
        _closeCallback = null;
        callback?.Invoke();
    }

    protected override void OnActivate() => ArabicLabelLayout.Show(TitleLabel, _localizationController.GetText(TitleKey),
        LocalizationUtils.IsRightToLeft(_localizationController.CurrentLanguageCode));

    private void OnResult(bool right)
    {
        if (!right)
        {
            QuestionLabel.Text = _parentalControl?.Question ?? "";
            return;
        }
        var transition = _parentalControl?.Transition;
        Hide();
        transition?.Invoke();
    }

    private void Listen(bool on)
    {
        if (_parentalControl == null || on == _listening) return;
        _listening = on;
        if (on) _parentalControl.OnParentalControlResult += OnResult;
        else _parentalControl.OnParentalControlResult -= OnResult;
    }
}
