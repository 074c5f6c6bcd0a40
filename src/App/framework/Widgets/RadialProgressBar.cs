using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Widgets;

/// <summary>A progress bar drawn as a share of a turn: it hands <see cref="AbstractProgressBar.VisualValue"/> to the radial fill shader of its sprite.</summary>
/// <remarks>The sprite's object gets a <see cref="RadialFillMaterial"/> at creation when it has none; the picture itself is never changed.</remarks>
public class RadialProgressBar : AbstractProgressBar
{
    private RadialFillMaterial? _materialPropertyBlock;
    private SpriteRenderer? _renderer;

    /// <summary>The renderer that draws the bar; set on the template.</summary>
    public SpriteRenderer? Sprite { get; set; }

    protected override void OnCreate()
    {
        _renderer = Sprite;
        if (_renderer == null) return;
        _materialPropertyBlock = _renderer.GetComponent<RadialFillMaterial>() ?? _renderer.SceneObject.AddComponent(new RadialFillMaterial());
    }

    protected override void Refresh() => _materialPropertyBlock?.SetFloat(RadialFillMaterial.ProgressionProperty, VisualValue);
}
