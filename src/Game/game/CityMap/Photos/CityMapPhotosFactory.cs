using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Decor;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Builds the map's photo cards: one polaroid of the finished house per house, waiting below the screen under a
/// tilted holder in the lower-left corner, each with a glare sweeping across its glossy picture, and their controller.
/// </summary>
/// <remarks>The cards are on the interface layer, so they stay put while the strip scrolls.</remarks>
public static class CityMapPhotosFactory
{
    public const string Card = "CityMap/photo_card";
    public const string Glare = "CityMap/glare";

    /// <summary>Where the resting card sits, and its tilt.</summary>
    public static readonly Vector3 RestPoint = new(-4.75f, -2.45f, -1);
    public const float Tilt = 7;

    /// <summary>Glare sweep across the picture: distance, time and rest.</summary>
    public const float GlareDistance = 0.62f;
    public const float GlareTime = 0.9f;
    public const float GlareDelay = 2.6f;

    public static CityMapPhotosController Create(SceneObject parent, CityMapScrollableArea pages, IEnumerable<Buildings> houses)
    {
        var holder = parent.CreateChild("Photos");
        holder.LocalPosition = RestPoint;
        holder.LocalRotation = Tilt;
        var photos = houses.Select(h => Photo(holder, h)).ToList();
        var controller = holder.AddComponent(new CityMapPhotosController { ScrollableArea = pages });
        controller.SetPhotos(photos);
        holder.SetLayerRecursively(SceneLayers.Ui);
        return controller;
    }

    private static CityMapPhoto Photo(SceneObject holder, Buildings building)
    {
        var frame = CityMapArt.Picture(holder, building.ToString(), Card, new(CityMapPhoto.HiddenPoint, 0), 20);
        var card = frame.SceneObject;
        CityMapArt.Picture(card, "House", CityMapArt.HouseFinished, new(-0.03f, 0.11f, -0.01f), 21).SceneObject.LocalScale = new(0.25f, 0.25f, 1);
        var sweep = card.CreateChild("GlareSweep");
        sweep.LocalPosition = new(-0.31f, 0.16f, -0.02f);
        var glares = sweep.CreateChild("Glares");
        CityMapArt.Picture(glares, "Glare", Glare, Vector3.Zero, 22);
        card.AddComponent(new GlareAnimation { Glares = glares, MoveDistance = GlareDistance, MoveTime = GlareTime, Delay = GlareDelay });
        card.AddComponent(new BoxHitArea { Size = frame.Sprite?.WorldSize ?? Vector2.One });
        card.AddComponent(new UiItem());
        var photo = card.AddComponent(new CityMapPhoto { Building = building });
        return photo;
    }
}
