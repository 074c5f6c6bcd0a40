using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Framework.Popups;

/// <summary>A framed window that slides up from below the screen on show and back down on hide.</summary>
/// <remarks>
/// The window waits at <see cref="HiddenPos"/> from creation; every show slides it from there to
/// <see cref="ShowedPos"/>. A new slide first finishes the one still running, so its callback is never lost.
/// </remarks>
public class PopupScreenWindow : AbstractPopupScreen
{
    public const string ShowSoundKey = "ui_popupShow";

    public const string HideSoundKey = "ui_popupHide";

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    /// <summary>The object that slides.</summary>
    public SceneObject? Window { get; set; }

    public Vector3 ShowedPos { get; set; } = Vector3.Zero;

    public Ease ShowEase { get; set; } = Ease.OutBack;

    public float ShowTime { get; set; } = 0.2f;

    public Vector3 HiddenPos { get; set; } = new(0, -20.48f, 0);

    public Ease HideEase { get; set; } = Ease.InBack;

    public float HideTime { get; set; } = 0.2f;

    /// <summary>Play <see cref="ShowSoundKey"/> on show.</summary>
    public bool IsShowSound { get; set; }

    /// <summary>Play <see cref="HideSoundKey"/> on hide.</summary>
    public bool IsHideSound { get; set; }

    protected override void OnCreate()
    {
        if (Window != null) Window.LocalPosition = HiddenPos;
    }

    protected override void OnShow(Action callback)
    {
        if (IsShowSound) _soundManager?.PlaySfx(ShowSoundKey, "", null, false, false);
        Slide(ShowedPos, ShowTime, ShowEase, callback);
    }

    protected override void OnHide(Action callback)
    {
        if (IsHideSound) _soundManager?.PlaySfx(HideSoundKey, "", null, false, false);
        Slide(HiddenPos, HideTime, HideEase, callback);
    }

    private void Slide(Vector3 to, float time, Ease ease, Action callback)
    {
        if (Window == null)
        {
            callback();
            return;
        }
        Window.DoKill(complete: true);
        Window.DoLocalMove(to, time).SetEase(ease).OnComplete(callback);
    }
}
