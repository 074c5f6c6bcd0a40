using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Tests.Play.Tutorial;

/// <summary>A piece's copy for phantom hints: two opaque sprites (root and child) and one on an inactive child.</summary>
internal static class PhantomTemplate
{
    public const string Path = "Tests/Phantom";

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, root =>
    {
        root.AddComponent(new SpriteRenderer { Color = Vector4.One });
        var child = root.CreateChild("Wheel");
        child.LocalPosition = new Vector3(0.3f, -0.2f, 0);
        child.AddComponent(new SpriteRenderer { Color = Vector4.One });
        var hidden = root.CreateChild("Hidden");
        hidden.AddComponent(new SpriteRenderer { Color = Vector4.One });
        hidden.SetActive(false);
    });
}
