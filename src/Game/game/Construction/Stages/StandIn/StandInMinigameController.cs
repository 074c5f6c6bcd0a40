using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Game.Stages;

namespace LittleCity.Game.Construction;

/// <summary>
/// Stands in for a construction stage whose play is not made yet: it shows the house at that stage behind a
/// road-works sign, and one tap on its big hammer button finishes it.
/// </summary>
/// <remarks>
/// <see cref="Init"/> shows the stage's start look, <see cref="Gameplay"/> brings up the button, a tap wins, and
/// the win (or <see cref="Complete"/>) shows the finished look. Main thread only.
/// </remarks>
public sealed class StandInMinigameController : AbstractMinigameController
{
    /// <summary>Effect played when the tap finishes the stage.</summary>
    public const string FinishSound = "build_poof";

    private readonly Minigames _controllerId;

    public StandInMinigameController(Minigames controllerId) => _controllerId = controllerId;

    public override Minigames ControllerId => _controllerId;

    /// <summary>Shown while the stage waits and plays; may be empty.</summary>
    public SceneObject? StartLook { get; set; }

    /// <summary>Shown once the stage is finished; may be empty.</summary>
    public SceneObject? DoneLook { get; set; }

    /// <summary>The big button and the sign beside it, shown while the stage plays.</summary>
    public SceneObject? TapControls { get; set; }

    protected override void Init() => Show(start: true, done: false, controls: false);

    protected override void Gameplay() => Show(start: true, done: false, controls: true);

    public override void Complete() => Show(start: false, done: true, controls: false);

    /// <summary>The big button's tap: finishes the stage while it plays.</summary>
    public override void ButtonAction()
    {
        if (CurrentGameState != GameState.Gameplay) return;
        SoundManager?.PlaySfx(FinishSound);
        PlayRightActionVoice();
        ChangeGameState(GameState.Win);
    }

    protected override void Win() => Complete();

    private void Show(bool start, bool done, bool controls)
    {
        StartLook?.SetActive(start);
        DoneLook?.SetActive(done);
        TapControls?.SetActive(controls);
    }
}
