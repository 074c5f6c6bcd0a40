namespace LittleCity.Play.Tutorial;

/// <summary>Finds the phantom-capable variant of a scene's hint scheduler.</summary>
public static class GhostControllers
{
    /// <summary>The controller itself when it is the variant, else the variant on the controller's object, else none.</summary>
    public static TutorialControllerWithGhost? Of(TutorialController controller) =>
        controller as TutorialControllerWithGhost ?? (controller.IsDestroyed ? null : controller.GetComponent<TutorialControllerWithGhost>());
}
