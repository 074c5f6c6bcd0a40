using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Play.Bubble;

namespace LittleCity.Game.Charging;

/// <summary>The charging scene's speech bubble: it pulses while it is open.</summary>
public sealed class WheelbyChargingBubble : BubbleController
{
    /// <summary>The pulse of the bubble picture; set when the scene is built.</summary>
    public PulseObject? PulseObject { get; set; }

    public override void ShowBubbleEmpty(float delay, Action? onCompleteShow) =>
        base.ShowBubbleEmpty(delay, () => StartPulse(onCompleteShow));

    public override void ShowBubble(float delay, Action? setAvailable, Action? onCompleteShow) =>
        base.ShowBubble(delay, setAvailable, () => StartPulse(onCompleteShow));

    public override void HideBubble(Action? onComplete)
    {
        PulseObject?.PulseStop();
        base.HideBubble(onComplete);
    }

    private void StartPulse(Action? onCompleteShow)
    {
        onCompleteShow?.Invoke();
        PulseObject?.PulseStart(0);
    }
}
