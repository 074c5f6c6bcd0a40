using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The panel's template: its camera and hidden activation button on the root, and under "Panel" the open tab
/// and the two views, each with a module list, a module page, a log view, a frame-time label and an action strip.
/// </summary>
public static partial class DebugPanelTemplate
{
    /// <summary>Half the camera's height in the landscape view (the screen is 7.2 units tall).</summary>
    public const float LandscapeHalfHeight = 3.6f;

    /// <summary>Half the camera's height in the portrait view (the screen is 7.2 units wide).</summary>
    public const float PortraitHalfHeight = 6.4f;

    /// <summary>Size of the hidden activation area at the top edge of the screen.</summary>
    public static readonly Vector2 ActivationSize = new(1.6f, 0.8f);

    public static void Register(EngineRuntime runtime)
    {
        runtime.Templates.Register(DebugPanel.TemplatePath, Build);
        DebugWidgetTemplates.Register(runtime);
    }

    private static void Build(SceneObject root)
    {
        root.LocalPosition = DebugLook.Position;
        var panel = root.AddComponent(new DebugPanel());
        var cameraObject = root.CreateChild("DebugCamera");
        cameraObject.LocalPosition = new Vector3(0, 0, -10);
        var camera = cameraObject.AddComponent(new Camera
        {
            Depth = DebugLook.CameraDepth,
            CullingMask = 1 << DebugLook.Layer,
            OrthographicSize = LandscapeHalfHeight,
        });
        cameraObject.AddComponent(new UiCamera { ExemptFromInputSwitch = true });
        panel.Camera = camera;

        var activation = root.CreateChild("ActivationButton");
        activation.AddComponent(new BoxHitArea { Size = ActivationSize });
        activation.AddComponent(new UiItem());
        activation.AddComponent(new DebugScreenAnchor { Camera = camera, Anchor = new Vector2(0, 1), Offset = new Vector2(0, -ActivationSize.Y / 2) });
        activation.AddComponent(new DebugPanelActivationButton { Panel = panel });

        var body = root.CreateChild("Panel");
        panel.PanelObject = body;
        BuildOpenTab(body, panel, camera);
        panel.HorizontalPanel = BuildView(body, panel, camera, HorizontalLayout);
        panel.VerticalPanel = BuildView(body, panel, camera, VerticalLayout);
        BuildAnalyticsOverlay(body, panel.HorizontalPanel, camera);
        BuildAnalyticsOverlay(body, panel.VerticalPanel, camera);

        var modules = root.CreateChild("Modules");
        panel.Modules.AddRange(DebugModules.Create(modules));
        root.SetLayerRecursively(DebugLook.Layer);
    }

    // Over the game at the screen's left edge, below the activation area; it takes no touches.
    private static void BuildAnalyticsOverlay(SceneObject body, PanelView view, Camera camera)
    {
        var size = new Vector2(4.2f, 4.4f);
        var obj = body.CreateChild("AnalyticsOverlay" + view.SceneObject.Name);
        obj.LocalPosition = new Vector3(0, 0, 40);
        obj.AddComponent(new DebugScreenAnchor { Camera = camera, Anchor = new Vector2(-1, 1), Offset = new Vector2(size.X / 2 + 0.1f, -size.Y / 2 - 0.9f) });
        var background = DebugLook.Picture(obj, DebugLook.OverlaySprite, size, order: -20);
        var text = obj.CreateChild("Text");
        text.LocalPosition = new Vector3(-size.X / 2 + 0.1f, size.Y / 2 - 0.1f, -0.1f);
        var label = text.AddComponent(new Engine.Rendering.Label
        {
            FontSize = 15,
            Width = (size.X - 0.2f) * 100,
            WordWrap = true,
            Alignment = Engine.Text.HorizontalTextAlignment.Left,
            VerticalAlignment = Engine.Text.VerticalTextAlignment.Top,
            Pivot = new Vector2(0, 1),
            Color = DebugLook.Ink,
            SortingOrder = -19,
        });
        view.AnalyticsOverlay = obj.AddComponent(new DebugLogView { LogLabel = label, VisibleLines = 16 });
        view.AnalyticsOverlayBackground = background;
        obj.SetActive(false);
    }

    private static void BuildOpenTab(SceneObject body, DebugPanel panel, Camera camera)
    {
        var tab = body.CreateChild("OpenTab");
        var size = new Vector2(0.8f, 0.48f);
        tab.LocalPosition = new Vector3(0, 0, 5);
        DebugLook.Picture(tab, DebugLook.OpenTabSprite, size);
        tab.AddComponent(new BoxHitArea { Size = size });
        tab.AddComponent(new UiItem());
        tab.AddComponent(new DebugScreenAnchor { Camera = camera, Anchor = new Vector2(0, 1), Offset = new Vector2(1.3f, -0.3f) });
        tab.AddComponent(new DebugPanelOpenButton { Panel = panel });
    }
}
