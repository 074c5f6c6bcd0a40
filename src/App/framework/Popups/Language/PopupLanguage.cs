using System.Collections;
using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Popups.Language;

/// <summary>
/// The language choice: a full-screen popup whose backgrounds fade in, then its elements grow from nothing while
/// its labels fade in together with them; the hide plays the same backwards.
/// </summary>
/// <remarks>
/// Every show starts from nothing: backgrounds, labels and <see cref="SpritesForHide"/> go to alpha 0 as it starts,
/// so a popup revealed again after the one above it closed replays the whole show. The pictures of
/// <see cref="SpritesForHide"/> and of the inherited picture list stay invisible. The routines never reveal a close
/// button, so the template leaves <see cref="AbstractPopupScreen.CloseButton"/> empty and closes the popup through a
/// <see cref="PopupCloseButton"/> or the back key. The language buttons on it switch the language themselves.
/// </remarks>
public class PopupLanguage : PopupScreenFullscreen
{
    /// <summary>Pictures made invisible whenever the popup shows.</summary>
    public List<SpriteRenderer> SpritesForHide { get; } = new();

    /// <summary>
    /// Scales every element from (1 − <paramref name="state"/>) to <paramref name="state"/> over
    /// <paramref name="time"/> seconds, labels fading along (their alpha follows the scale).
    /// </summary>
    public virtual void SetState(float state, float time)
    {
        var tween = Tweens.To(() => 1 - state, Apply, state, time).SetLink(this);
        Track(tween);
    }

    protected override void OnShow(Action callback)
    {
        base.OnShow(callback);
        foreach (var bg in MainBG) bg.SetAlpha(0, 0);
        foreach (var label in Labels) label.Alpha = 0;
        foreach (var sprite in SpritesForHide) sprite.Alpha = 0;
    }

    protected override IEnumerator OnShowRoutine(Action callback)
    {
        var half = ShowTime / 2;
        foreach (var bg in MainBG) Track(bg.SetAlpha(AlphaOf(bg), half));
        yield return new WaitForSeconds(half);

        SetState(1, half);
        yield return new WaitForSeconds(half);

        End(callback);
    }

    protected override IEnumerator OnHideRoutine(Action callback)
    {
        var half = HideTime / 2;
        SetState(0, half);
        yield return new WaitForSeconds(half);

        foreach (var bg in MainBG) Track(bg.SetAlpha(0, half));
        yield return new WaitForSeconds(half);

        End(callback);
    }

    private void Apply(float value)
    {
        foreach (var elem in Elems) elem.LocalScale = new Vector3(value, value, 1);
        foreach (var label in Labels) label.Alpha = value;
    }
}
