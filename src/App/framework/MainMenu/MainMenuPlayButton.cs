using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;
using LittleCity.Framework.Popups;
using LittleCity.Play.Tutorial;

namespace LittleCity.Framework.MainMenu;

/// <summary>
/// The main menu's play button: a click plays "play_button" (in place of the usual click) and loads its level
/// behind the loading screen. It is a hint target, available while no popup is open.
/// </summary>
public class MainMenuPlayButton : LevelChangerButton, ITutorialObject
{
    public const string PlaySoundKey = "play_button";

    [Inject(Optional = true)]
    private PopupManager? _popupManager = null;

    private Action? _onTutorAction;

    public MainMenuPlayButton() => ClickSound = PlaySoundKey;

    /// <summary>The hinted action; the button never raises it (its click leaves the scene).</summary>
    public event Action OnTutorAction
    {
        add => _onTutorAction += value;
        remove => _onTutorAction -= value;
    }

    /// <summary>Hintable while no popup is open.</summary>
    bool ITutorialObject.IsAvailable => !(_popupManager?.IsAnyPopupsOpened ?? false);

    public SceneObject TutorialTarget => SceneObject;
}
