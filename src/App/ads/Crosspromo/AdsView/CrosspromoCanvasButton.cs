using LittleCity.Framework.Buttons;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A button of the promotion canvas that runs one view method.</summary>
public sealed class CrosspromoCanvasButton : AbstractButton
{
    /// <summary>What a click runs; set on the template.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Whether taps reach the button (its hit area stays on and hides what lies behind it).</summary>
    public bool Interactable
    {
        get => IsAvailable;
        set => SetAvailability(value);
    }

    protected override void ButtonAction() => Clicked?.Invoke();
}
