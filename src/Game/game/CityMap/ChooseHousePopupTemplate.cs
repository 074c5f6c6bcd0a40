using LittleCity.Framework.Device;
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Sprites;
using LittleCity.Framework.Touch;
using LittleCity.Game.Construction.Stages;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The choose-house popup's template: a sunny meadow over the whole screen and six house cards in two rows, each
/// in its house's hue with the finished house on it, a tick, an ad marker and a sparkle.
/// </summary>
public static class ChooseHousePopupTemplate
{
    public const string Path = "Popups/ChooseHousePopup";

    public const string BackgroundSprite = "ChooseHouse/background";
    public const string CardSprite = "ChooseHouse/card";

    /// <summary>The houses in card order: the top row left to right, then the bottom row.</summary>
    public static readonly IReadOnlyList<Buildings> Houses =
        [Buildings.House1, Buildings.House2, Buildings.House3, Buildings.House4, Buildings.House5, Buildings.House6];

    public const int Columns = 3;

    /// <summary>Distance between the centres of two cards.</summary>
    public static readonly Vector2 CardSpacing = new(3.9f, 3.1f);

    /// <summary>Size of a card's touch area.</summary>
    public static readonly Vector2 CardSize = new(3.0f, 2.6f);

    /// <summary>Scale of the finished house on a card.</summary>
    public const float HouseScale = 0.56f;

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent(new ChooseHousePopup());
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        popup.Settings.PopupType = PopupType.fullscreen;

        var background = root.CreateChild("Background");
        background.LocalPosition = new Vector3(0, 0, 10);
        var backgroundRenderer = background.AddComponent(new SpriteRenderer
        {
            Sprite = ProgressPopupArt.Get(root, BackgroundSprite),
            Size = new Vector2(14.4f, 8.1f),
            SortingLayer = -50,
        });
        popup.MainBG.Add(background.AddComponent(new PlainUniversalSprite { SpriteRenderer = backgroundRenderer }));
        // The meadow covers the whole screen at any shape; the popup points it at its camera when it shows.
        background.AddComponent(new ViewCover());

        var content = root.CreateChild("Houses");
        popup.Elems.Add(content);
        // The houses still to build pulse gently one after another.
        var pulses = content.AddComponent(new PulsePhotoController());
        var photos = new List<PulsePhoto>();
        for (var i = 0; i < Houses.Count; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            var position = new Vector3((column - (Columns - 1) / 2f) * CardSpacing.X, (0.5f - row) * CardSpacing.Y - 0.05f, 0);
            var card = Card(content, Houses[i], i, position);
            popup.Houses.Add(card);
            photos.Add(card.SceneObject.Find("Face/Photo")!.AddComponent(new PulsePhoto { Building = Houses[i], AutoStart = false }));
        }
        pulses.SetPhotos(photos);
    }

    private static ChooseHouseButton Card(SceneObject parent, Buildings building, int index, Vector3 position)
    {
        var obj = parent.CreateChild($"House {building}");
        obj.LocalPosition = position;
        obj.AddComponent(new BoxHitArea { Size = CardSize });
        obj.AddComponent<UiItem>();

        var face = obj.CreateChild("Face");
        face.AddComponent(new PressTweenItem());
        var hue = ProgressPopupArt.HouseHues[index % ProgressPopupArt.HouseHues.Count];
        var card = ProgressPopupArt.Picture(face, "Card", CardSprite, Vector3.Zero, 2);
        card.Color = Vector4.Lerp(hue, Vector4.One, 0.35f) with { W = 1 };
        // The photo pulses on a holder of scale 1, so its pulse grows the picture by a tenth.
        var photo = face.CreateChild("Photo");
        var house = photo.CreateChild("House");
        house.LocalPosition = new Vector3(0, -0.04f, -0.05f);
        house.LocalScale = new Vector3(HouseScale, HouseScale, 1);
        HouseFinishingLooks.Decorated(house, building, 4);

        var tick = ProgressPopupArt.Picture(face, "CompleteSign", ProgressPopupArt.DoneMark, new Vector3(1.08f, -0.86f, -0.1f), 6).SceneObject;
        tick.LocalScale = new Vector3(1.2f, 1.2f, 1);
        tick.SetActive(false);
        var ads = ProgressPopupArt.Picture(face, "AdsIcon", ProgressPopupArt.AdsMark, new Vector3(1.08f, 0.86f, -0.1f), 6).SceneObject;
        ads.SetActive(false);

        var fxObject = obj.CreateChild("StarFX");
        fxObject.LocalPosition = new Vector3(0, 0, -0.3f);
        var fx = fxObject.AddComponent(new ParticleEmitter
        {
            Sprite = ProgressPopupArt.Get(obj, ProgressPopupArt.Sparkle),
            Rate = 40,
            Duration = 0.6f,
            BurstCount = 18,
            Lifetime = 0.8f,
            SpeedRange = new Vector2(1.5f, 3.5f),
            SizeRange = new Vector2(0.18f, 0.38f),
            SortingOrder = 21,
        });
        fx.Colors.AddRange(ProgressPopupArt.SparkleColors);

        return obj.AddComponent(new ChooseHouseButton { Building = building, CompleteSign = tick, AdsIcon = ads, StarFX = fx });
    }
}
