using LittleCity.Engine.Scenes;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Tests.Play.Tutorial;

/// <summary>A hintable object whose availability the test sets and whose hinted action the test does.</summary>
internal sealed class HintTarget : Component, ITutorialObject
{
    public event Action OnTutorAction = delegate { };

    public bool Available { get; set; } = true;

    public bool IsAvailable => Available;

    /// <summary>Where the hint points; the object itself unless set.</summary>
    public SceneObject? Target { get; set; }

    public SceneObject TutorialTarget => Target ?? SceneObject;

    /// <summary>The child did what the hint shows.</summary>
    public void Act() => OnTutorAction();
}

/// <summary>A tap trigger whose idle time the test can set, as game code may.</summary>
internal sealed class PresetTapTrigger : LittleCity.Play.Tutorial.Tap.TapTutorialObject
{
    public void SetTimer(float seconds) => _timer = seconds;
}
