using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>The world points the swipe triggers hand their tutors.</summary>
public static class SwipePoints
{
    /// <summary>The world position of the object's target, or of the trigger itself when the target is gone.</summary>
    public static Vector3 Start(Component trigger, ITutorialObject? tutorialObject) =>
        (tutorialObject?.TutorialTarget is { IsDestroyed: false } target ? target : trigger.SceneObject).Position;

    /// <summary>The world positions of the path objects in list order; objects that are gone are left out.</summary>
    public static List<Vector3> Of(IEnumerable<SceneObject?> path) =>
        path.Where(p => p is { IsDestroyed: false }).Select(p => p!.Position).ToList();
}
