/*
 * Registers one template per item name, each with a builder that assembles the item on the root it
 * is given. Build makes the pictures and the sparkle first, because the ZestroBaseFruit added last
 * takes them as its parts.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Popups;

namespace LittleCity.Game.Zestro;

/// <summary>The items of the swipe-to-cut demo: a whole picture over its two halves, a sparkle for the cut.</summary>
public static class ZestroFruitTemplates
{
    public static readonly IReadOnlyList<string> Fruits = ["apple", "orange"];

    public static string PathOf(string fruit) => "Zestro/" + fruit;

    public static void Register(EngineRuntime runtime)
    {
        foreach (var fruit in Fruits) runtime.Templates.Register(PathOf(fruit), root => Build(root, fruit));
    }

    private static void Build(SceneObject root, string fruit)
    {
        var left = ProgressPopupArt.Picture(root, "Left", $"Zestro/{fruit}_left", new Vector3(-0.32f, 0, 0), 10).SceneObject;
        var right = ProgressPopupArt.Picture(root, "Right", $"Zestro/{fruit}_right", new Vector3(0.32f, 0, 0), 10).SceneObject;
        // Order 12 against the halves' 10 keeps them covered until RAZVALIT fades this picture
        // out.
        var middle = ProgressPopupArt.Picture(root, "Middle", $"Zestro/{fruit}", new Vector3(0, 0, -0.01f), 12);
        var sparkle = root.CreateChild("CutFx").AddComponent(new ParticleEmitter
        {
            Sprite = ProgressPopupArt.Get(root, ProgressPopupArt.Sparkle),
            BurstCount = 12,
            Lifetime = 0.5f,
            SpeedRange = new(1.5f, 3.5f),
            SizeRange = new(0.2f, 0.45f),
            SortingOrder = 20,
        });
        sparkle.Colors.AddRange(ProgressPopupArt.SparkleColors);
        // The hit area sits on the root beside ZestroBaseFruit, because ZestroSwypeController
        // looks for that component on the very object its ray hits; on a child, swipes would find
        // no item.
        root.AddComponent(new CircleHitArea { Radius = 0.62f });
        root.AddComponent(new UiItem());
        root.AddComponent(new ZestroBaseFruit { Left = left, Right = right, Middle = middle, CutFx = sparkle });
    }
}
