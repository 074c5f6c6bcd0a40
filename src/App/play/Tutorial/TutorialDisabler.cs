using LittleCity.Engine.Composition;
using LittleCity.Framework.Touch;

namespace LittleCity.Play.Tutorial;

/// <summary>A touch area whose press counts as the right action: the hint hides and idle times restart.</summary>
public class TutorialDisabler : AbstractToucheObject
{
    [Inject]
    private TutorialController? _tutorialController = null;

    protected override void Presed() => _tutorialController?.RightAction();

    protected override void Action()
    {
    }

    protected override void Released()
    {
    }
}
