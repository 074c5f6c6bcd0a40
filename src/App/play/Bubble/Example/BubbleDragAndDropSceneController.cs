/*
 * Picks the first preset whose four flags equal the static example settings, hands its item
 * templates and the scene's targets to the gameplay controller, starts play and logs its
 * completion.
 */
using LittleCity.Framework.GameController;
using LittleCity.Framework.Utils;

namespace LittleCity.Play.Bubble.Example;

/// <summary>The example's play scene: starts the game with the preset that matches the settings.</summary>
public sealed class BubbleDragAndDropSceneController : AbstractGameController
{
    public BubbleDragAndDropGameController? GameController { get; set; }

    public List<DragAndDropPreset> Presets { get; } = new();

    public List<BubbleDragAndDropTarget> Targets { get; } = new();

    protected override void StartGame()
    {
        // AllOutlines takes no part in the match and is passed to Initialize separately; if two
        // presets match, the earlier in the list wins.
        var preset = Presets.FirstOrDefault(p => p.IsOn);
        if (preset == null || GameController == null)
        {
            Runtime.Log.Warning($"{nameof(BubbleDragAndDropSceneController)}: no preset for preview {BubbleDragAndDropSettings.Preview}, outline {BubbleDragAndDropSettings.Outline}, " +
                $"return {BubbleDragAndDropSettings.ReturnToBubble}, hide {BubbleDragAndDropSettings.HideBubble}; nothing starts");
            return;
        }
        GameController.Initialize(preset.Items, Targets, BubbleDragAndDropSettings.AllOutlines);
        // Subscribed before the start, so a completion raised during StartGameplay itself is still
        // logged.
        GameController.OnCompleteGameplay += CompleteGameplay;
        GameController.StartGameplay();
    }

    private void CompleteGameplay() => Runtime.Log.Info("Gameplay completed".Color(0x00, 0xFF, 0x00));
}
