using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Sprites;

namespace LittleCity.Play.Tutorial.Drag;

/// <summary>
/// The half-transparent copy of a piece that a hint carries: owns its scene object, drawn on the tutorial
/// layer, transparent until a hint shows it.
/// </summary>
/// <remarks>
/// Taking an object moves it and all its children to <see cref="TutorialController.TutorialLayer"/>, collects the
/// sprite renderers of the object and its active children and makes them transparent at once. Each
/// <see cref="SetAlpha"/> replaces the fades still running, so a quick hide and show never leave an old fade
/// fighting the new alpha.
/// </remarks>
public class DragAndDropPhantom
{
    private readonly List<SpriteRenderer> _spriteRenderers;
    private readonly List<Tween> _fades = new();

    public DragAndDropPhantom(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
        sceneObject.SetLayerRecursively(TutorialController.TutorialLayer);
        _spriteRenderers = sceneObject.GetComponentsInChildren<SpriteRenderer>().ToList();
        SetAlpha(0, 0);
    }

    /// <summary>The phantom's own scene object.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The phantom's sprites, which fade together.</summary>
    public IReadOnlyList<SpriteRenderer> SpriteRenderers => _spriteRenderers;

    /// <summary>The alpha of the first sprite (0 without sprites).</summary>
    public float Alpha => _spriteRenderers.FirstOrDefault(s => !s.IsDestroyed)?.Alpha ?? 0;

    /// <summary>Every sprite's alpha goes to <paramref name="alpha"/> over <paramref name="time"/> seconds (at once for 0).</summary>
    public virtual void SetAlpha(float alpha, float time)
    {
        foreach (var fade in _fades) fade.Kill();
        _fades.Clear();
        foreach (var sprite in _spriteRenderers)
        {
            if (sprite.IsDestroyed) continue;
            if (sprite.SetAlpha(alpha, time) is { } fade) _fades.Add(fade);
        }
    }
}
