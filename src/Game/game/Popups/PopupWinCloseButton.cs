using LittleCity.Engine.Composition;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Popups;

/// <summary>The win popup's close button: its click plays "click_2" instead of the usual click, then closes the top popup.</summary>
public class PopupWinCloseButton : PopupCloseButton
{
    public const string ClickSound = "click_2";

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    protected override void Action()
    {
        if (_soundManager is { IsDestroyed: false } sounds) sounds.PlaySfx(ClickSound, "", null, false, false);
        ButtonAction();
    }
}
