namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The brush trigger: as <see cref="SwypeTutorialObject"/>, with the softer brush of the scene's
/// <see cref="TutorialControllerWithGhost"/>.
/// </summary>
/// <remarks>Under a plain controller there is no brush: the hint keeps its voice and shadow and the fault is logged once.</remarks>
public class SwypeBrushTutorialObject : SwypeTutorialObject
{
    private bool _reported;

    protected override SwypeTutor? Tutor
    {
        get
        {
            if (_tutorialController == null) return null;
            var tutor = GhostControllers.Of(_tutorialController)?.SwypeBrushTutor;
            if (tutor == null && !_reported)
            {
                _reported = true;
                Runtime.Log.Error($"{GetType().Name} on '{Name}' needs a {nameof(TutorialControllerWithGhost)} with a brush in the scene; its hint shows no brush.");
            }
            return tutor;
        }
    }
}
