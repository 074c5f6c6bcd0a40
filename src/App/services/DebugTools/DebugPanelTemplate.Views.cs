/*
 * Builds the landscape and portrait views of the debug panel with one set of builders, the
 * differences between them being held in two ViewLayout values. Build calls BuildView once per
 * layout and keeps both results on the panel. BuildView makes the backdrop, card and close button,
 * then passes the view's object to the smaller builders and collects the components they return in
 * a PanelView. The module list, module page and ads zone view all get their scrolling from
 * ScrollArea. The log view, zone view, frame-time label and action strip start inactive.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;

namespace LittleCity.Services.DebugTools;

public static partial class DebugPanelTemplate
{
    /// <summary>Where each part of a view lies, in world units from the screen's centre.</summary>
    private sealed record ViewLayout(
        string Name, Vector2 Card, Vector2 ListCentre, Vector2 ListSize, bool ListAlongWidth,
        Vector2 TitlePosition, Vector2 PageCentre, Vector2 PageSize,
        Vector2 LogPosition, float LogWidth, int LogLines, Vector2 FpsPosition, Vector2 StripPosition, Vector2 ClosePosition,
        Vector2 ZoneViewCentre, Vector2 ZoneViewSize);

    /// <summary>
    /// Landscape sets three columns side by side: the list spans x -6.15 to -3.35 (centre -4.75,
    /// width 2.8), the page -3.05 to 2.15, and the log and zone views share 2.45 to 6.15. Widening
    /// one column means moving its neighbours.
    /// </summary>
    private static readonly ViewLayout HorizontalLayout = new("HorizontalView", new Vector2(12.5f, 7.0f),
        new Vector2(-4.75f, -0.05f), new Vector2(2.8f, 5.6f), false,
        new Vector2(-2.95f, 3.1f), new Vector2(-0.45f, -0.05f), new Vector2(5.2f, 5.6f),
        new Vector2(2.45f, 2.75f), 3.7f, 14, new Vector2(2.45f, 3.1f), new Vector2(-6.0f, -3.15f), new Vector2(5.85f, 3.05f),
        new Vector2(4.3f, -0.15f), new Vector2(3.7f, 5.6f));

    /// <summary>
    /// Portrait stacks the same areas: the list from y 5.6 down to 5.0, the page from 4.45 to
    /// -1.15, then the log from -1.35 and the zone view from -1.45 to -5.35 in the same space,
    /// above the action strip at -5.85.
    /// </summary>
    private static readonly ViewLayout VerticalLayout = new("VerticalView", new Vector2(7.0f, 12.5f),
        new Vector2(0, 5.3f), new Vector2(6.6f, 0.6f), true,
        new Vector2(-3.25f, 4.75f), new Vector2(-0.6f, 1.65f), new Vector2(5.2f, 5.6f),
        new Vector2(-3.25f, -1.35f), 6.5f, 12, new Vector2(-3.25f, 6.0f), new Vector2(-3.3f, -5.85f), new Vector2(3.1f, 5.95f),
        new Vector2(0, -3.4f), new Vector2(6.5f, 3.9f));

    /// <summary>The layer's cover: darkens the game and catches every press that misses the panel's controls.</summary>
    private static readonly Vector2 CoverSize = new(80, 60);

    private static PanelView BuildView(SceneObject body, DebugPanel panel, Camera camera, ViewLayout layout)
    {
        var obj = body.CreateChild(layout.Name);
        var view = obj.AddComponent(new PanelView());

        var cover = obj.CreateChild("Cover");
        // The panel camera stands at z -10, so a larger z lies farther back: cover 30, card 20,
        // scroll areas 10, close button 0. Keep this order when adding controls, or the backdrop
        // comes in front of them.
        cover.LocalPosition = new Vector3(0, 0, 30);
        DebugLook.Picture(cover, DebugLook.DimSprite, CoverSize, order: -10);
        cover.AddComponent(new BoxHitArea { Size = CoverSize });

        var card = obj.CreateChild("Card");
        card.LocalPosition = new Vector3(0, 0, 20);
        // The card's shape picks its sprite: 12.5 by 7.0 takes the wide one, 7.0 by 12.5 the tall
        // one.
        DebugLook.Picture(card, layout.Card.X > layout.Card.Y ? DebugLook.WidePanelSprite : DebugLook.TallPanelSprite, layout.Card, order: -5);

        var close = obj.CreateChild("CloseButton");
        close.LocalPosition = new Vector3(layout.ClosePosition, 0);
        DebugLook.Picture(close, DebugLook.CloseSprite, new Vector2(0.5f, 0.5f), order: 6);
        close.AddComponent(new CircleHitArea { Radius = 0.28f });
        close.AddComponent(new UiItem());
        // Opens is true by default, so it must be cleared here for a tap to call SetState(false).
        close.AddComponent(new DebugPanelOpenButton { Panel = panel, Opens = false });

        view.ModulesListScrollableObject = BuildModuleList(obj, layout);
        view.ModuleView = BuildModuleView(obj, layout);
        view.LogView = BuildLogView(obj, layout);
        view.AdsPanelData = new AdsPanelData(BuildZoneView(obj, layout));
        view.FpsMetre = BuildFpsMetre(obj, layout);
        view.GameActions = BuildStrip(obj, layout);
        return view;
    }

    private static ModulesListScrollableObject BuildModuleList(SceneObject view, ViewLayout layout)
    {
        var scroll = ScrollArea(view, "ModulesList", layout.ListCentre, layout.ListSize, layout.ListAlongWidth);
        return scroll.SceneObject.AddComponent(new ModulesListScrollableObject { ScrollRectBuilder = scroll });
    }

    private static DebugModuleView BuildModuleView(SceneObject view, ViewLayout layout)
    {
        // Title and page hang under one object because DebugModuleView switches its own object on
        // and off, which has to take both along.
        var obj = view.CreateChild("ModuleView");
        var title = DebugLook.Text(obj, "Title", new Vector3(layout.TitlePosition, 0), 5, DebugLook.Title, fontSize: 30);
        title.Pivot = new Vector2(0, 0.5f);
        // Scrolls vertically in both views, unlike the module list, which runs sideways in
        // portrait.
        var scroll = ScrollArea(obj, "Page", layout.PageCentre, layout.PageSize, alongWidth: false);
        return obj.AddComponent(new DebugModuleView { ScrollRectBuilder = scroll, ModuleTitleLabel = title });
    }

    private static ScrollRectBuilder ScrollArea(SceneObject parent, string name, Vector2 centre, Vector2 size, bool alongWidth)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = new Vector3(centre, 10);
        obj.AddComponent(new BoxHitArea { Size = size });
        obj.AddComponent(new UiItem());
        var content = obj.CreateChild("Content");
        var scroll = obj.AddComponent(new ScrollRectBuilder { Content = content, ViewSize = size, AlongWidth = alongWidth });
        scroll.Reset();
        return scroll;
    }

    // Beside the page where the log view lies, shown only with the ads page; rows left out by the filter wait hidden.
    private static AdsDebugPanel BuildZoneView(SceneObject view, ViewLayout layout)
    {
        var obj = view.CreateChild("AdsZoneView");
        var scroll = ScrollArea(obj, "Zones", layout.ZoneViewCentre, layout.ZoneViewSize, alongWidth: false);
        var hidden = obj.CreateChild("HiddenRows");
        hidden.SetActive(false);
        var zoneView = obj.AddComponent(new AdsDebugPanel { ScrollRect = scroll, HiddenRows = hidden });
        obj.SetActive(false);
        return zoneView;
    }

    private static DebugLogView BuildLogView(SceneObject view, ViewLayout layout)
    {
        var obj = view.CreateChild("LogView");
        obj.LocalPosition = new Vector3(layout.LogPosition, 0);
        // Label widths are in hundredths of a world unit, so a LogWidth of 3.7 becomes 370. The
        // pivot (0, 1) pins the text's top-left corner to LogPosition, and added lines extend
        // downwards.
        var label = obj.AddComponent(new Label
        {
            FontSize = 16,
            Width = layout.LogWidth * 100,
            WordWrap = true,
            Alignment = HorizontalTextAlignment.Left,
            VerticalAlignment = VerticalTextAlignment.Top,
            Pivot = new Vector2(0, 1),
            Color = DebugLook.Ink,
            SortingOrder = 5,
        });
        var logView = obj.AddComponent(new DebugLogView { LogLabel = label, VisibleLines = layout.LogLines });
        obj.SetActive(false);
        return logView;
    }

    private static FpsMetre BuildFpsMetre(SceneObject view, ViewLayout layout)
    {
        var label = DebugLook.Text(view, "FpsMetre", new Vector3(layout.FpsPosition, 0), 3, DebugLook.Title);
        label.Pivot = new Vector2(0, 0.5f);
        // The metre sits on the label's own object because its Enabled property switches that
        // object, so text and measuring start and stop together.
        var metre = label.SceneObject.AddComponent(new FpsMetre { LabelView = label });
        label.SceneObject.SetActive(false);
        return metre;
    }

    private static DebugGameActions BuildStrip(SceneObject view, ViewLayout layout)
    {
        var obj = view.CreateChild("GameActions");
        obj.LocalPosition = new Vector3(layout.StripPosition, 0);
        var strip = obj.AddComponent(new DebugGameActions());
        strip.Strip = obj;
        obj.SetActive(false);
        return strip;
    }
}
