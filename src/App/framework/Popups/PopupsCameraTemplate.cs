using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Sprites;

namespace LittleCity.Framework.Popups;

/// <summary>
/// The popups camera template: the <see cref="PopupManager"/> on its root, and under it the
/// <see cref="PopupCamera"/> object with its camera, UI camera, dimmer and block collider.
/// </summary>
/// <remarks>
/// The whole popup layer lies on <see cref="PopupCamera.PopupLayer"/> and far from every scene
/// (<see cref="Position"/>), so no scene camera draws it and no scene tap reaches it. Popups are built under the
/// root, 80 units in front of the camera and nearer for newer ones; the dimmer and block collider lie behind them.
/// </remarks>
public static class PopupsCameraTemplate
{
    public const string Path = "Popups/PopupsCamera";

    public const string DimmerSprite = "Popups/dimmer";

    /// <summary>Where the popup layer lies in the world.</summary>
    public static readonly Vector3 Position = new(0, 1000, 0);

    /// <summary>Depth of the popup camera: above every scene camera.</summary>
    public const float CameraDepth = 100;

    /// <summary>Size, in world units, of the dimmer and the block collider: more than any screen shows.</summary>
    public static readonly Vector2 CoverSize = new(80, 60);

    /// <summary>Alpha of the dimmer over the scene (the palette's overlay).</summary>
    public const float DimmerAlpha = 0.55f;

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    private static void Build(SceneObject root)
    {
        root.LocalPosition = Position;
        var manager = root.AddComponent<PopupManager>();

        var cameraObject = root.CreateChild("PopupCamera");
        cameraObject.AddComponent(new Camera { Depth = CameraDepth, CullingMask = 1 << PopupCamera.PopupLayer });
        cameraObject.AddComponent<UiCamera>();
        var popupCamera = cameraObject.AddComponent(new PopupCamera { DummyAlpha = DimmerAlpha });

        var dimmer = cameraObject.CreateChild("Dimmer");
        dimmer.LocalPosition = new Vector3(0, 0, 95);
        var dimmerRenderer = dimmer.AddComponent(new SpriteRenderer
        {
            Sprite = root.Engine.Render.Sprites.Get(DimmerSprite),
            Size = CoverSize,
            SortingLayer = -100,
            Color = new Vector4(1, 1, 1, 0),
        });
        popupCamera.DummySprite = dimmer.AddComponent(new PlainUniversalSprite { SpriteRenderer = dimmerRenderer });

        var blocker = cameraObject.CreateChild("BlockCollider");
        blocker.LocalPosition = new Vector3(0, 0, 99);
        popupCamera.DummyCollider = blocker.AddComponent(new BoxHitArea { Size = CoverSize, Enabled = false });

        manager.PopupCamera = popupCamera;
        root.SetLayerRecursively(PopupCamera.PopupLayer);
    }
}
