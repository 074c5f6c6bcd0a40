/*
 * Carries the item settings between the options screen's switches and the injected choices object,
 * which the play scene's controller also reads to pick its preset. The switches hold the player's
 * edits while the screen is active, and the choices change when the component is deactivated.
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>
/// The example's options screen: on its first frame every switch shows its choice, and when the screen goes
/// every choice takes its switch's state.
/// </summary>
public sealed class BubbleDragAndDropSettings : Component
{
    [Inject] private BubbleDragAndDropChoices _choices = null!;

    public BubbleSettingToggle? PreviewSettings { get; set; }

    public BubbleSettingToggle? OutlineSettings { get; set; }

    public BubbleSettingToggle? ReturnSettings { get; set; }

    public BubbleSettingToggle? HideSettings { get; set; }

    public BubbleSettingToggle? AllOutlineSettings { get; set; }

    /// <summary>
    /// Loads the stored choices through IsOn, whose setter also shows or hides the tick. A switch
    /// that was not assigned is skipped.
    /// </summary>
    protected override void OnStart()
    {
        if (PreviewSettings != null) PreviewSettings.IsOn = _choices.Preview;
        if (OutlineSettings != null) OutlineSettings.IsOn = _choices.Outline;
        if (ReturnSettings != null) ReturnSettings.IsOn = _choices.ReturnToBubble;
        if (HideSettings != null) HideSettings.IsOn = _choices.HideBubble;
        if (AllOutlineSettings != null) AllOutlineSettings.IsOn = _choices.AllOutlines;
    }

    protected override void OnDeactivate()
    {
        // With no switch assigned, the left side of ?? is null and the choice is written back to
        // itself unchanged.
        _choices.Preview = PreviewSettings?.IsOn ?? _choices.Preview;
        _choices.Outline = OutlineSettings?.IsOn ?? _choices.Outline;
        _choices.ReturnToBubble = ReturnSettings?.IsOn ?? _choices.ReturnToBubble;
        _choices.HideBubble = HideSettings?.IsOn ?? _choices.HideBubble;
        _choices.AllOutlines = AllOutlineSettings?.IsOn ?? _choices.AllOutlines;
    }
}
