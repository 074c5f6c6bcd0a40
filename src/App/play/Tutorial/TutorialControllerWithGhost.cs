using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Play.Tutorial;

/// <summary>The hint scheduler of scenes whose hints carry phantoms along a path or paint with the brush.</summary>
/// <remarks>Made from <see cref="TutorialTemplate.WithGhostPath"/>; set that path on the scene's <see cref="TutorialInstaller"/>.</remarks>
public class TutorialControllerWithGhost : TutorialController
{
    /// <summary>The hand that carries phantoms along a path; set on the template.</summary>
    public SwypeGhostTutor? SwypeGhostTutor { get; set; }

    /// <summary>The brush; set on the template.</summary>
    public SwypeBrushTutor? SwypeBrushTutor { get; set; }
}
