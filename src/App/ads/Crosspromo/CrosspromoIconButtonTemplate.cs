using System.Numerics;
using LittleCity.Ads.Ovra.Data;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo;

/// <summary>Builds a hidden promo icon button: the icon picture, a square hit area of its width and the UI item.</summary>
public static class CrosspromoIconButtonTemplate
{
    public static BaseCrosspromoIconButton Build(SceneObject parent, Vector3 position, CrosspromoIconType iconType, float scale, int sortingOrder = 12)
    {
        var obj = parent.CreateChild("CrosspromoIcon");
        obj.Layer = parent.Layer;
        obj.LocalPosition = position;
        var renderer = obj.AddComponent(new SpriteRenderer { SortingOrder = sortingOrder });
        obj.AddComponent(new BoxHitArea { Size = new Vector2(scale, scale) });
        obj.AddComponent(new UiItem());
        var button = obj.AddComponent(new BaseCrosspromoIconButton { IconType = iconType, Scale = scale, IconRenderer = renderer });
        obj.SetActive(false);
        return button;
    }
}
