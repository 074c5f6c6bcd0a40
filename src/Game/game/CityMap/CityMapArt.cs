using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>The pictures of the city map's houses and vehicles ("CityMap" and "Vehicles" atlases).</summary>
public static class CityMapArt
{
    public const string HouseRuined = "CityMap/house_ruined";
    public const string PlotCleared = "CityMap/plot_cleared";
    public const string TrashPile = "CityMap/trash_pile";
    public const string HouseFrame = "CityMap/house_frame";
    public const string HouseFinished = "CityMap/house_finished";
    public const string BuildMarker = "CityMap/build_marker";
    public const string AdsMarker = "ProgressPopup/ads_mark";
    public const string PlayButton = "UI/button_play";
    public const string PageArrow = "CityMap/page_arrow";
    public const string Backdrop = "Popups/dimmer";
    public const string DustPuff = "CityMap/dust_puff";

    /// <summary>The vehicle character's picture.</summary>
    public static string Vehicle(Wheelbys wheelby) => $"Vehicles/wheelby_{wheelby.ToString().ToLowerInvariant()}";

    /// <summary>The picture "atlas/name" of the sprite library, or none when drawing is not installed.</summary>
    public static Sprite? Sprite(SceneObject anyObject, string sprite) => anyObject.Engine.Render.Sprites.Get(sprite);

    /// <summary>A picture under <paramref name="parent"/>; a missing picture is logged by the sprite library.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 position, int order)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new SpriteRenderer
        {
            Sprite = Sprite(parent, sprite),
            SortingOrder = order,
        });
    }
}
