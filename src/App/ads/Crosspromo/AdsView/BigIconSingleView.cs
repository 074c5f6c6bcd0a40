using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>
/// The gift card: a box that reacts to the first two taps and opens on the third, showing the promoted app's icon,
/// then a download and a close button. Taps come by themselves at 3, 3.5 and 4 s after the show.
/// </summary>
/// <remarks>User taps and automatic taps count together. The automatic taps stop when the card hides, so none of
/// them can land in a later show.</remarks>
public sealed class BigIconSingleView : AbstractAdSingleView
{
    public const float FirstAutoTap = 3f;
    public const float AutoTapInterval = 0.5f;
    public const int TapsToOpen = 3;

    private Action? _clickCallback;
    private Action? _closeCallback;
    private Sequence? _autoTaps;
    private bool _opened;
    private int _clickCounter;

    /// <summary>The parts, set on the template.</summary>
    public CrosspromoBigIconShowAnimation Animation { get; set; } = null!;

    public CrosspromoCanvasButton Button { get; set; } = null!;

    public SpriteRenderer Image { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public Camera ParticlesCamera { get; set; } = null!;

    public SpriteRenderer ParticlesImage { get; set; } = null!;

    public bool Opened => _opened;

    public int ClickCounter => _clickCounter;

    /// <summary>args: the app's icon (<see cref="Sprite"/>), its description, the click action, the close action.</summary>
    public override void Show(IReadOnlyList<object?> args)
    {
        Image.Sprite = Arg<Sprite>(args, 0);
        Label.Text = Arg<string>(args, 1) ?? "";
        Button.Interactable = true;
        _clickCallback = Arg<Action>(args, 2);
        _closeCallback = Arg<Action>(args, 3);
        _opened = false;
        _clickCounter = 0;
        Animation.Reset();
        StartAutoTaps();
        base.Show(args);
    }

    public override void Hide(bool success)
    {
        StopAutoTaps();
        base.Hide(success);
        Image.Sprite = null;
    }

    /// <summary>The gift: a tap towards opening it, and once open, the promotion's click.</summary>
    public override void Click()
    {
        if (!_opened) OpenGiftClick();
        else _clickCallback?.Invoke();
    }

    /// <summary>The download button.</summary>
    public void TransitionClick() => _clickCallback?.Invoke();

    /// <summary>The close button.</summary>
    public void CloseClick()
    {
        Hide(true);
        _closeCallback?.Invoke();
    }

    public override void BackButtonAction() => CloseClick();

    protected override void OnCreate()
    {
        // The particles are drawn at a quarter of the screen's resolution.
        var screen = Engine.Screen;
        var texture = new RenderTexture(Math.Max(1, screen.Width / 4), Math.Max(1, screen.Height / 4), new Color32(0, 0, 0, 0));
        ParticlesCamera.TargetTexture = texture;
        ParticlesImage.Texture = texture;
    }

    private void OpenGiftClick()
    {
        if (_clickCounter >= TapsToOpen) return;
        _clickCounter++;
        if (_clickCounter < TapsToOpen)
        {
            Animation.GiftReact();
            return;
        }
        Button.Interactable = false;
        Animation.GiftOpen(() =>
        {
            BackButtonEnabled = true;
            _opened = true;
            Button.Interactable = true;
        });
    }

    private void StartAutoTaps()
    {
        StopAutoTaps();
        _autoTaps = Tweens.Sequence()
            .AppendInterval(FirstAutoTap).AppendCallback(OpenGiftClick)
            .AppendInterval(AutoTapInterval).AppendCallback(OpenGiftClick)
            .AppendInterval(AutoTapInterval).AppendCallback(OpenGiftClick)
            .SetTarget(this);
    }

    private void StopAutoTaps()
    {
        _autoTaps?.Kill();
        _autoTaps = null;
    }
}
