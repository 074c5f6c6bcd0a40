using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial;

/// <summary>The full-screen dimming behind hints that ask for it; its collider swallows taps while it is shown.</summary>
/// <remarks>
/// Each fade first kills the one running without completing it, so a show during a hide keeps the collider on.
/// </remarks>
public class Shadow : Component
{
    /// <summary>Seconds of each fade.</summary>
    public const float FadeTime = 0.2f;

    private Tween? _tween;

    /// <summary>Alpha of the sprite while shown; set on the scene object.</summary>
    public float ShowAlpha { get; set; } = 0.55f;

    public SpriteRenderer? Sprite { get; set; }

    public HitArea? Collider { get; set; }

    public void Show()
    {
        Fade(ShowAlpha);
        if (Collider != null) Collider.Enabled = true;
    }

    public void Hide()
    {
        var fade = Fade(0);
        if (fade == null)
        {
            if (Collider != null) Collider.Enabled = false;
            return;
        }
        fade.OnComplete(() =>
        {
            if (Collider != null) Collider.Enabled = false;
        });
    }

    private Tween? Fade(float alpha)
    {
        _tween?.Kill();
        _tween = null;
        if (Sprite is not { } sprite) return null;
        _tween = Tweens.To(() => sprite.Alpha, a => sprite.Alpha = a, alpha, FadeTime).SetTarget(this);
        return _tween;
    }
}
