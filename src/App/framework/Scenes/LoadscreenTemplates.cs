using System.Numerics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.TextFormatters;

namespace LittleCity.Framework.Scenes;

/// <summary>The loading-screen template: a building site under a smiling sun, the little vehicle bouncing on the road, and the localized caption with its counting dots.</summary>
/// <remarks>
/// The root carries the <see cref="LoadscreenManager"/>; its child "Screen" is the visible screen, off until
/// shown. The screen has its own camera above every other one, on a layer no other camera draws, and a hit
/// area over the whole view, so a tap during a load reaches nothing below.
/// </remarks>
public static class LoadscreenTemplates
{
    public const string Path = "Loadscreen/Loadscreen";

    public const string CaptionKey = "Loading.Text";

    public const string BackgroundSprite = "Loading/loadscreen_background";

    public const string VehicleSprite = "Vehicles/wheelby_tavo";

    /// <summary>World units between the caption's last letter and its dots.</summary>
    public const float DotsGap = 0.04f;

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    private static void Build(SceneObject root)
    {
        const int layer = SceneLayers.Loadscreen;
        root.Layer = layer;
        var screen = root.CreateChild("Screen");
        screen.Layer = layer;
        screen.SetActive(false);
        root.AddComponent(new LoadscreenManager { Screen = screen });

        SceneParts.Camera(screen, "LoadscreenCamera", layer, 1 << layer, SceneLayers.LoadscreenCameraDepth, SceneParts.Sky, takesInput: true);
        var blocker = screen.CreateChild("InputBlocker");
        blocker.Layer = layer;
        blocker.AddComponent(new BoxHitArea { Size = new Vector2(40, 20) });

        SceneParts.Picture(screen, BackgroundSprite, new Vector3(0, 0, 5), 1, layer, 0);
        SceneParts.Picture(screen, VehicleSprite, new Vector3(0, -1.72f, 0), 0.9f, layer, 2)
            .SceneObject.AddComponent(new LoadscreenVehicleMotion());
        var caption = SceneParts.Title(screen, CaptionKey, new Vector3(0.5f, 0.9f, 0), 72, layer, 10);
        var dots = SceneParts.OutlinedText(screen, "Dots", new Vector3(0.5f, 0.9f, 0), 72, layer, 10, HorizontalTextAlignment.Left, new Vector2(0, 0.5f));
        var captionText = caption.Children[^1].GetComponent<Label>();
        caption.AddComponent(new LoadscreenAnimation
        {
            TextMesh = captionText,
            LoadingText = captionText,
            DotsText = dots.Children[^1].GetComponent<Label>(),
            RightPivot = new PivotData(dots, DotsGap),
        });
    }
}
