/*
 * Starts the drag-and-drop game with the item templates of the preset that agrees with the
 * injected choices, and logs when the game reports completion.
 */
using LittleCity.Engine.Composition;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.GameController;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>The example's play scene: starts the game with the preset that matches the settings.</summary>
public sealed class BubbleDragAndDropSceneController : AbstractGameController
{
    [Inject] private BubbleDragAndDropChoices _choices = null!;

    public BubbleDragAndDropGameController? GameController { get; set; }

    public List<DragAndDropPreset> Presets { get; } = new();

    public List<BubbleDragAndDropTarget> Targets { get; } = new();

    protected override void StartGame()
    {
        // The first match in list order wins. Matches ignores AllOutlines, which therefore goes to
        // the game controller separately and needs no presets of its own.
        var preset = Presets.FirstOrDefault(p => p.Matches(_choices));
        if (preset == null || GameController == null)
        {
            Runtime.Log.Warning($"{nameof(BubbleDragAndDropSceneController)}: no preset for {_choices}; nothing starts");
            return;
        }
        GameController.Initialize(preset.Items, Targets, _choices.AllOutlines);
        // Subscribing before StartGameplay ensures the handler is in place before any item is
        // dealt.
        GameController.OnCompleteGameplay += CompleteGameplay;
        GameController.StartGameplay();
    }

    private void CompleteGameplay() => Runtime.Log.Info("Gameplay completed".Color(0x00, 0xFF, 0x00));
}
