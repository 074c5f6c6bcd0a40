using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play;

namespace LittleCity.Tools.Play;

/// <summary>What the mechanics' demo scenes share: one camera that takes taps, over the meadow.</summary>
public static class DemoSceneParts
{
    /// <summary>A picture of the shipped sprite library, or none when drawing is not installed.</summary>
    public static Sprite? SpriteOf(SceneObject anyObject, string key) => anyObject.Engine.Render.Sprites.Get(key);

    /// <summary>The demo's camera at <paramref name="cameraZ"/> (sky-blue clear, taps on) and the meadow behind everything.</summary>
    public static void CameraAndMeadow(Scene scene, float cameraZ = -10)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.LocalPosition = new Vector3(0, 0, cameraZ);
        camera.AddComponent(new Camera { OrthographicSize = 3.6f, Clear = new CameraClear(0x6E, 0xC6, 0xFF) });
        camera.AddComponent(new UiCamera());

        var background = scene.CreateObject("Background");
        background.LocalPosition = new Vector3(0, 0, 5);
        background.AddComponent(new SpriteRenderer { Sprite = SpriteOf(background, "Backgrounds/meadow"), SortingOrder = -10 });
    }
}
