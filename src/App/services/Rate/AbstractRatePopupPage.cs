using System.Collections;
using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;

namespace LittleCity.Services.Rate;

/// <summary>One page of the rate popup: its pictures and labels fade, its buttons grow and shrink.</summary>
public abstract class AbstractRatePopupPage : Component
{
    public const float ShowHideTime = 0.4f;

    private const float Step = 0.2f;

    public List<SceneObject> ScaledObjects { get; } = new();

    public List<SpriteRenderer> Sprites { get; } = new();

    public List<Label> Labels { get; } = new();

    /// <summary>Everything fades in over 0.4 s; the scaled objects grow after 0.2 s.</summary>
    public IEnumerator Show()
    {
        foreach (var sprite in Sprites) sprite.SetAlpha(0, 0);
        foreach (var label in Labels) label.SetAlpha(0, 0);
        foreach (var obj in ScaledObjects) obj.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        foreach (var sprite in Sprites) sprite.SetAlpha(1, ShowHideTime);
        foreach (var label in Labels) label.SetAlpha(1, ShowHideTime);
        yield return new WaitForSeconds(Step);
        foreach (var obj in ScaledObjects) obj.DoScale(Vector3.One, Step);
        yield return new WaitForSeconds(Step);
    }

    /// <summary>The scaled objects shrink, then everything fades out and the page goes inactive.</summary>
    public IEnumerator Hide()
    {
        foreach (var obj in ScaledObjects) obj.DoScale(Vector3.Zero, Step);
        yield return new WaitForSeconds(Step);
        foreach (var sprite in Sprites) sprite.SetAlpha(0, Step);
        foreach (var label in Labels) label.SetAlpha(0, Step);
        yield return new WaitForSeconds(Step);
        SceneObject.SetActive(false);
    }
}
