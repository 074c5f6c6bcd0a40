using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Construction;

/// <summary>
/// The construction scene's hints: a <see cref="TutorialControllerWithGhost"/>, whose brush and phantom tutors the
/// stages' swipe and drag hints need beside the tap hand.
/// </summary>
public sealed class ConstructionTutorialInstaller : TutorialInstaller
{
    public ConstructionTutorialInstaller() => TutorialControllerTemplate = TutorialTemplate.WithGhostPath;
}
