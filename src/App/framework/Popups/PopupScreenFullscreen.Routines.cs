/*
 * Plays a fullscreen popup's show and hide as routines of two timed halves. Play starts them, and
 * their tweens go through Track so that a newer animation can kill them. Each routine finishes in
 * End, which runs the callback.
 */
using System.Collections;
using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Sprites;

namespace LittleCity.Framework.Popups;

public partial class PopupScreenFullscreen
{
    /// <summary>Backgrounds fade in; then elements grow, the close button starts to appear, pictures and labels fade in.</summary>
    protected virtual IEnumerator OnShowRoutine(Action callback)
    {
        var half = ShowTime / 2;
        foreach (var bg in MainBG) Track(bg.SetAlpha(AlphaOf(bg), half));
        yield return new WaitForSeconds(half);

        foreach (var elem in Elems) Track(elem.DoScale(Vector3.One, half));
        // This tween is not tracked and lasts half plus CloseButtonShowTime, so the button may
        // still be growing when End runs the callback.
        if (CloseButtonAutoShow) CloseButtonShow();
        FadeContent(half, show: true);
        yield return new WaitForSeconds(half);

        End(callback);
    }

    /// <summary>Elements, close button, pictures and labels go; then the backgrounds fade out.</summary>
    protected virtual IEnumerator OnHideRoutine(Action callback)
    {
        var half = HideTime / 2;
        foreach (var elem in Elems) Track(elem.DoScale(Vector3.Zero, half));
        if (CloseButton != null)
        {
            // FinishRunning kills only tracked tweens, so the button's growth is stopped here
            // before it shrinks.
            CloseButton.DoKill();
            Track(CloseButton.DoScale(Vector3.Zero, half));
        }
        FadeContent(half, show: false);
        yield return new WaitForSeconds(half);

        foreach (var bg in MainBG) Track(bg.SetAlpha(0, half));
        yield return new WaitForSeconds(half);

        End(callback);
    }

    private void FadeContent(float time, bool show)
    {
        // A picture recorded at alpha 0.6 fades back to 0.6, not to 1.
        foreach (var sprite in Sprites) Track(sprite.SetAlpha(show ? AlphaOf(sprite) : 0, time, null));
        foreach (var label in Labels) Track(label.SetAlpha(show ? AlphaOf(label) : 0, time, null));
    }
}
