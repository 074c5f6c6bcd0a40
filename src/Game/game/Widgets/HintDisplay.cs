using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Widgets;

/// <summary>Shows and hides a chosen hint through the scheduler, so it stays the scheduler's current hint.</summary>
/// <remarks>Without a scheduler the hint is shown or hidden on its own.</remarks>
public static class HintDisplay
{
    public static void Show(TutorialController? controller, AbstractTutorialObject hint)
    {
        if (controller is { IsDestroyed: false }) controller.ShowTutorial(hint);
        else hint.ShowTutorial();
    }

    public static void Hide(TutorialController? controller, AbstractTutorialObject hint)
    {
        if (controller is { IsDestroyed: false } && controller.CurrentTutorialObject == hint) controller.HideTutorial();
        else if (hint.IsShowed) hint.HideTutorial();
    }
}
