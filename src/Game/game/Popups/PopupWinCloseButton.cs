using LittleCity.Framework.Popups;

namespace LittleCity.Game.Popups;

/// <summary>The win popup's close button: its click plays "click_2" instead of the usual click, then closes the top popup.</summary>
public class PopupWinCloseButton : PopupCloseButton
{
    public const string CloseSoundKey = "click_2";

    public PopupWinCloseButton() => ClickSound = CloseSoundKey;
}
