/*
 * Builds the object tree in which simulated ads are drawn and tapped, and hands its parts to a
 * SimulatedAdsView. Register ties Build to the template path; Build then makes the root, the view,
 * a camera limited to one layer, the banner and the card. The view has to exist first, because the
 * buttons take their click handlers from it. Both the banner and the card start inactive, and
 * their roots are kept on the view so they can be switched on later.
 */
using System.Numerics;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Ads.Mediation.Simulation.View;

/// <summary>
/// Builds the simulated ads' layer: a camera of its own above the promotion canvas (below the system dialogs) that
/// maps 100 screen pixels to a world unit, the banner strip at the bottom centre and the full-screen card.
/// </summary>
public static class SimulatedAdsTemplate
{
    /// <summary>
    /// The key Build is registered under; the template is known to the engine only after Register
    /// has run.
    /// </summary>
    public const string Path = "Ads/SimulatedAdsView";

    public const string CardSprite = "Ads/sim_card";
    public const string BannerSprite = "Ads/sim_banner";
    public const string VisitSprite = "Ads/sim_button_visit";

    /// <summary>The layer everything of the simulated ads lies on, seen only by their own camera.</summary>
    public const int Layer = 15;

    /// <summary>Above the promotion canvas (250), below the system's alert dialogs (300).</summary>
    public const float CameraDepth = 260;

    /// <summary>Where the layer lies, far from every scene and the other layers.</summary>
    public static readonly Vector3 Position = new(6000, -6000, 0);

    /// <summary>The card's design size, in world units at scale 1 (the card picture's size).</summary>
    public static readonly Vector2 CardSize = new(14, 8);

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        root.Layer = Layer;
        root.LocalPosition = Position;
        var view = root.AddComponent(new SimulatedAdsView());
        // The camera draws and raycasts only this layer: 1 << 15 sets just bit 15 of the mask. An
        // object left on another layer would be neither seen nor hit through it.
        var cameraObj = Child(root, "Camera", new Vector3(0, 0, -10));
        view.Camera = cameraObj.AddComponent(new Camera { CullingMask = 1 << Layer, Depth = CameraDepth });
        cameraObj.AddComponent(new UiCamera { ExemptFromInputSwitch = true, RaycastMask = 1 << Layer });
        // The banner lies at depth 0 and the card at -1, nearer the camera at -10.
        view.BannerRoot = Banner(Child(root, "Banner", Vector3.Zero), view);
        view.CardRoot = Card(Child(root, "Card", new Vector3(0, 0, -1)), view);
    }

    private static SceneObject Banner(SceneObject banner, SimulatedAdsView view)
    {
        // The banner uses sorting orders 10 to 12 and the card 20 to 26, so the card and its cover
        // are drawn over a banner that is up at the same time.
        var back = SceneParts.Button(banner, BannerSprite, Vector3.Zero, 1, Layer, 10);
        back.SceneObject.AddComponent(new CrosspromoCanvasButton { Clicked = view.BannerClick });
        // These lookups rely on SceneParts.Button having put a sprite renderer and a hit area on
        // the object; the null-forgiving marks mean a missing one would only show up when the view
        // uses it.
        view.BannerBack = back.SceneObject.GetComponent<SpriteRenderer>()!;
        view.BannerHit = back.SceneObject.GetComponent<BoxHitArea>()!;
        view.BannerText = Text(banner, "Text", new Vector3(0, 0, -0.1f), 20, CrosspromoArt.TextDark, 12);
        banner.SetActive(false);
        return banner;
    }

    private static SceneObject Card(SceneObject card, SimulatedAdsView view)
    {
        // Local depth 1 under a card at -1 puts the cover back at 0, behind the panel at -1, the
        // visit button at -1.2 and the close button at -1.3.
        var cover = Child(card, "Cover", new Vector3(0, 0, 1));
        // At 100 pixels to a unit, 100 units span 10000 pixels, so the dimming reaches well past
        // the 14 x 8 panel.
        view.Cover = cover.AddComponent(new SpriteRenderer
        {
            Sprite = card.Engine.Render.Sprites.Get(PopupsCameraTemplate.DimmerSprite),
            Size = new Vector2(100, 100),
            Color = new Vector4(1, 1, 1, 0.75f),
            SortingOrder = 20,
        });
        // As large as the picture, so the hit area covers the whole dimmed region.
        view.CoverHit = cover.AddComponent(new BoxHitArea { Size = new Vector2(100, 100) });

        var panel = Child(card, "Panel", Vector3.Zero);
        view.Panel = panel;
        SceneParts.Picture(panel, CardSprite, Vector3.Zero, 1, Layer, 21);
        // Positions are measured from the panel's centre, so y runs from -4 to 4 within the card's
        // 8 units. The texts sit 0.1 in front of the picture and sort above it, 23 against 21.
        view.Title = Text(panel, "Title", new Vector3(0, 3.08f, -0.1f), 60, SceneParts.TextLight, 23);
        view.Network = Text(panel, "Network", new Vector3(0, 1.05f, -0.1f), 60, CrosspromoArt.TextDark, 23);
        view.Zone = Text(panel, "Zone", new Vector3(0, 0.2f, -0.1f), 40, CrosspromoArt.TextAccent, 23);
        view.Note = Text(panel, "Note", new Vector3(0, -0.55f, -0.1f), 30, CrosspromoArt.TextDark, 23);
        view.Countdown = Text(panel, "Countdown", new Vector3(0, -1.3f, -0.1f), 40, CrosspromoArt.TextAccent, 23);

        var visit = SceneParts.Button(panel, VisitSprite, new Vector3(0, -2.65f, -0.2f), 1, Layer, 24);
        visit.SceneObject.AddComponent(new CrosspromoCanvasButton { Clicked = view.VisitClick });
        view.Visit = visit.SceneObject;
        // A child of the button, so it is hidden and shown together with view.Visit.
        view.VisitText = Text(visit.SceneObject, "Text", new Vector3(0, 0.07f, -0.1f), 52, SceneParts.TextLight, 25);

        // The panel's corner is at (7, 4), which leaves the button's centre 0.45 from the right
        // edge and 0.55 from the top. It has the highest order on the card, so nothing there
        // covers it.
        var close = SceneParts.Button(panel, CrosspromoArt.CloseButton, new Vector3(6.55f, 3.45f, -0.3f), 1, Layer, 26);
        close.SceneObject.AddComponent(new CrosspromoCanvasButton { Clicked = view.CloseClick });
        view.CloseButton = close.SceneObject;
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// Sets the layer on each object it makes, since the camera's masks let only that layer
    /// through.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name, Vector3 position)
    {
        var obj = parent.CreateChild(name);
        obj.Layer = Layer;
        obj.LocalPosition = position;
        return obj;
    }

    /// <summary>
    /// Gives the label an object of its own, so a text can be placed and switched apart from its
    /// parent. The string is left unset here.
    /// </summary>
    private static Label Text(SceneObject parent, string name, Vector3 position, float size, Vector4 color, int order) =>
        Child(parent, name, position).AddComponent(new Label
        {
            FontSize = size,
            Alignment = HorizontalTextAlignment.Center,
            Color = color,
            SortingOrder = order,
        });
}
