/*
 * Registers a template for each vehicle character and builds the stage menu's object tree when one
 * is instantiated. The stage-choice controller formats the same path to ask for its house's menu,
 * which runs Build: it places the character, fills the pager with pages of cards, then adds the
 * arrows. Locking, pulsing and swiping happen later, in the components linked together here.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Device;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Touch;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;

namespace LittleCity.Game.StageChoice;

/// <summary>
/// The stage menus, one per vehicle character: the character in the lower-left corner, and a pager of three pages
/// of three stage cards each, from the parts to the washing, with an arrow at each side.
/// </summary>
public static class ChooseBuildingStageTemplates
{
    public const string Card = "ChooseHouse/card";

    /// <summary>The stages on the cards, in page order.</summary>
    public static readonly IReadOnlyList<Minigames> Stages =
    [
        Minigames.partsInstallation, Minigames.charging, Minigames.destruction,
        Minigames.garbageCollecting, Minigames.carcass, Minigames.covering,
        Minigames.painting, Minigames.decorating, Minigames.washing,
    ];

    /// <summary>
    /// Nine stages give three pages. The i - 1 in Build centres a row of exactly three, so change
    /// both together.
    /// </summary>
    public const int CardsPerPage = 3;
    public const float CardScale = 0.9f;
    /// <summary>
    /// Serves both as the strip's touch width and as the step between pages, so page 2 sits at x =
    /// 25.6.
    /// </summary>
    public const float PageWidth = 12.8f;
    public const float CardSpacing = 3.5f;

    public static string PathOf(Wheelbys wheelby) => string.Format(ChooseBuildingStageSceneController.RESOURCE_LOAD_PATH, wheelby);

    public static void Register(EngineRuntime runtime)
    {
        foreach (var wheelby in Enum.GetValues<Wheelbys>()) runtime.Templates.Register(PathOf(wheelby), root => Build(root, wheelby));
    }

    /// <summary>The scene that loads a stage's play.</summary>
    public static LevelId SceneOf(Minigames stage) => stage switch
    {
        Minigames.partsInstallation or Minigames.charging => LevelId._030_WheelbyCharging,
        Minigames.washing => LevelId._050_WheelbyWashing,
        _ => LevelId._040_ConstructionBuilding,
    };

    /// <summary>The picture on a stage's card.</summary>
    public static string IconOf(Minigames stage) => stage switch
    {
        Minigames.partsInstallation => "Construction/walls",
        Minigames.destruction => "Construction/rubble",
        Minigames.carcass => "Construction/frame",
        Minigames.painting => "Construction/paint_red",
        _ => ProgressPopupArt.StageIcon(stage),
    };

    private static void Build(SceneObject root, Wheelbys wheelby)
    {
        var menu = root.AddComponent(new ChooseBuildingStageMenu());
        var driver = Picture(root, "Wheelby", CityMapArt.Vehicle(wheelby), 0.7f, 30);
        // The menu's Anchors list stays empty here, so its OnStart collects this anchor from the
        // children and gives it the interface camera.
        driver.SceneObject.AddComponent(new KitCameraAnchor { AnchorPoint = KitAnchorPoint.LowerLeft, Offset = new(150, 110) });
        driver.SceneObject.Layer = SceneLayers.Ui;

        var strip = root.CreateChild("Scroll");
        strip.LocalPosition = new(0, -0.2f, 0);
        strip.AddComponent(new BoxHitArea { Size = new(PageWidth, 4.2f) });
        // The cards lie in front of the strip's touch area, so a tap reaches them first.
        var container = strip.CreateChild("Container");
        container.LocalPosition = new(0, 0, -0.5f);
        var scroll = strip.AddComponent(new CustomScroll { Container = container });
        menu.Scroll = scroll;
        // The page count rounds up: nine stages stop at p = 3, while a tenth would open a fourth
        // page with one card, where the inner loop's second bound ends the row.
        for (var p = 0; p * CardsPerPage < Stages.Count; p++)
        {
            var page = container.CreateChild($"Page{p}");
            page.LocalPosition = new(p * PageWidth, 0, 0);
            // The list index is the page number GoTo takes, so pages must be added in order.
            scroll.ItemsTransform.Add(page);
            for (var i = 0; i < CardsPerPage && p * CardsPerPage + i < Stages.Count; i++)
                scroll.ChooseButtons.Add(StageCard(page, scroll, Stages[p * CardsPerPage + i], (i - 1) * CardSpacing));
        }
        scroll.NextButton = Arrow(root, scroll, forward: true);
        scroll.PreviousButton = Arrow(root, scroll, forward: false);
        scroll.TutorWP = root.CreateChild("TutorWP");
    }

    private static ChooseBuildingStageButton StageCard(SceneObject page, CustomScroll scroll, Minigames stage, float x)
    {
        var card = Picture(page, stage.ToString(), Card, CardScale, 10);
        var obj = card.SceneObject;
        obj.LocalPosition = new(x, 0, 0);
        var icon = Picture(obj, "Icon", IconOf(stage), 1, 11);
        // Fits the picture's longer side to 1.7 units: a 3.4 by 2 sprite is scaled by 0.5 to 1.7
        // by 1, and the card's own scale applies on top. A missing sprite keeps scale 1.
        if (icon.Sprite is { } sprite) icon.SceneObject.LocalScale = Vector3.One * (1.7f / Math.Max(sprite.WorldSize.X, sprite.WorldSize.Y));
        icon.SceneObject.LocalPosition = new(0, 0.1f, -0.01f);
        var lockMark = Picture(obj, "Lock", ProgressPopupArt.Lock, 0.8f, 12).SceneObject;
        // Slightly nearer than the icon, so the mark lies over it; the button's OnStart shows or
        // hides it by IsLocked.
        lockMark.LocalPosition = new(0.95f, -0.75f, -0.02f);
        // Without a card picture the fallback size still leaves an area to tap.
        obj.AddComponent(new BoxHitArea { Size = card.Sprite?.WorldSize ?? new Vector2(3, 2.6f) });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new PressTweenItem());
        // Stays still until the button's PulseHint starts it, which happens only for a finished
        // house.
        var pulse = obj.AddComponent(new PulseObject { AutoStart = false });
        return obj.AddComponent(new ChooseBuildingStageButton
        {
            LevelId = SceneOf(stage),
            Minigame = stage,
            Scroll = scroll,
            LockedObj = lockMark,
            PulseObject = pulse,
        });
    }

    private static SceneObject Arrow(SceneObject root, CustomScroll scroll, bool forward)
    {
        var arrow = Picture(root, forward ? "NextArrow" : "PreviousArrow", CityMapArt.PageArrow, 1, 40);
        arrow.FlipX = !forward;
        var obj = arrow.SceneObject;
        // Nearer than the cards at -0.5: the arrow lies inside the strip's half-width of 6.4, and
        // this depth lets it take the tap first.
        obj.LocalPosition = new(forward ? 5.6f : -5.6f, -0.2f, -1);
        obj.AddComponent(new CircleHitArea { Radius = 0.6f });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new StagePageArrow { Scroll = scroll, Forward = forward });
        return obj;
    }

    private static SpriteRenderer Picture(SceneObject parent, string name, string sprite, float scale, int order)
    {
        var renderer = CityMapArt.Picture(parent, name, sprite, Vector3.Zero, order);
        // The depth scale stays 1, so the z offsets of child objects are not shrunk with the
        // picture.
        renderer.SceneObject.LocalScale = new(scale, scale, 1);
        return renderer;
    }
}
