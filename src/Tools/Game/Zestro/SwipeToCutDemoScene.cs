/*
 * Assembles a small fruit-cutting game in code. Register adds the fruit templates and the scene,
 * and Build then fills the scene: markers give the launcher its positions, a trail goes to the
 * swipe controller, and the demo controller receives the launcher, the swipe controller and the
 * main camera.
 */
using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Game.Zestro;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Tools.Game.Zestro;

/// <summary>
/// The swipe-to-cut demo (<c>--scene SwipeToCutDemo</c>): apples and oranges fly up over the meadow; swipe across
/// them (or tap them) to cut them in two; ten cuts end the game. No level leads to it.
/// </summary>
public static class SwipeToCutDemoScene
{
    public const string Name = "SwipeToCutDemo";

    public static void Register(EngineRuntime runtime)
    {
        // The launcher holds template paths rather than objects, so the templates behind those
        // paths are registered along with the scene.
        ZestroFruitTemplates.Register(runtime);
        runtime.Scenes.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var (root, cameras) = PreviewSceneContext.MeadowRoot(scene);
        // Markers are bare children of the root: only their position matters, measured from the
        // root at depth 0.
        SceneObject Marker(string name, float x, float y)
        {
            var marker = root.CreateChild(name);
            marker.LocalPosition = new Vector3(x, y, 0);
            return marker;
        }
        var launcher = root.CreateChild("Launcher").AddComponent(new ZestroFruitLauncher
        {
            FruitPoolParent = root,
            LeftWP = Marker("Left", -6, 0),
            RightWP = Marker("Right", 6, 0),
            FruitStartWp = Marker("Start", 0, -4.4f),
            FruitCuttedEndWp = Marker("CutEnd", 0, -5),
            ScreenTopWp = Marker("Top", 0, 2.8f),
            ScreenBottomWp = Marker("Bottom", 0, 0.4f),
        });
        launcher.Fruits.AddRange(ZestroFruitTemplates.Fruits.Select(ZestroFruitTemplates.PathOf));

        var trailObject = root.CreateChild("Trail");
        trailObject.LocalPosition = new Vector3(0, 0, -2);
        var line = trailObject.AddComponent(new LineRenderer { Width = 0.18f, UseWorldSpace = true, SortingOrder = 90, Color = new Vector4(1, 1, 1, 0.9f) });
        var trail = trailObject.AddComponent(new HintTrail { Line = line, Lifetime = 0.2f });
        // The trail starts switched off. The swipe controller sits on its own object, so it is not
        // switched off with it.
        trailObject.SetActive(false);
        var swipes = root.CreateChild("Swipes").AddComponent(new ZestroSwypeController { Trail = trail });

        // A main camera is required here: without one this line throws.
        PreviewSceneContext.Create(scene, root, cameras,
            new ZestroDemoController { FruitLauncher = launcher, SwypeController = swipes, MainCamera = cameras.MainCamera!.Camera });
    }
}
