/*
 * Scales the object down while the UI item beside it is pressed and back on release, each tween
 * replacing the one before.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Scenes;

/// <summary>A pressed item squashes a little and springs back when released, so a child sees the touch land.</summary>
public sealed class PressSquash : Component
{
    private UiItem? _item;
    private Vector3 _rest;

    public float PressedScale { get; set; } = 0.9f;

    /// <summary>
    /// Read once, so a scale set later by other code is lost at the next release or deactivation.
    /// </summary>
    protected override void OnCreate() => _rest = SceneObject.LocalScale;

    protected override void OnActivate()
    {
        _item = GetComponent<UiItem>();
        if (_item == null) return;
        _item.Pressed += Press;
        _item.Released += Release;
    }

    protected override void OnDeactivate()
    {
        if (_item != null)
        {
            _item.Pressed -= Press;
            _item.Released -= Release;
        }
        // Kill first, or a running tween could overwrite the restored scale.
        SceneObject.DoKill();
        SceneObject.LocalScale = _rest;
    }

    private void Press()
    {
        SceneObject.DoKill();
        // Based on the rest scale, not the current one, so quick taps don't compound: 1 goes to
        // 0.9, never 0.81.
        SceneObject.DoScale(_rest * PressedScale, 0.08f).SetUpdate(true);
    }

    private void Release()
    {
        SceneObject.DoKill();
        SceneObject.DoScale(_rest, 0.2f).SetEase(Ease.OutBack).SetUpdate(true);
    }
}
