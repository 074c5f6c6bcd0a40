using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial;

/// <summary>A hint visual (a hand, a ghost) that a trigger places and starts with its settings.</summary>
/// <typeparam name="T">The settings record the trigger builds for each show.</typeparam>
/// <remarks>The sprites fade together; the first one gives the current alpha. Set the parts on the template.</remarks>
public abstract class AbstractTutor<T> : Component where T : AbstractTutorialObjectSettings
{
    private readonly List<SpriteRenderer> _sprites = new();

    protected Tween? _tween;

    /// <summary>Whether a show turns the picture to the settings' rotation.</summary>
    public bool Rotatable { get; set; } = true;

    /// <summary>The object of the picture itself: turned, scaled and pressed by the animation.</summary>
    public SceneObject? VisualRoot { get; set; }

    /// <summary>The renderers that fade together; at least one.</summary>
    public List<SpriteRenderer> Sprites => _sprites;

    /// <summary>The current alpha, that of the first sprite (0 without sprites).</summary>
    public float VisualAlpha => _sprites.Count > 0 ? _sprites[0].Alpha : 0;

    /// <summary>The running animation, or none.</summary>
    public Tween? CurrentTween => _tween is { IsActive: true } ? _tween : null;

    public virtual void Show(T settings)
    {
        if (Rotatable && VisualRoot != null) VisualRoot.Rotation = settings.VisualRotationZ;
    }

    public virtual void Hide()
    {
    }

    /// <summary>A tween of every sprite's alpha from the first sprite's current alpha to <paramref name="alpha"/>.</summary>
    public Tweener<float> SetVisualAlpha(float alpha, float time) =>
        Tweens.To(() => VisualAlpha, SetAlpha, alpha, time).SetTarget(this);

    private void SetAlpha(float alpha)
    {
        foreach (var sprite in _sprites) sprite.Alpha = alpha;
    }

    protected void KillTween()
    {
        _tween?.Kill();
        _tween = null;
    }
}
