using LittleCity.Ads.Additional;
using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Services.Analytics;

namespace LittleCity.Framework.MainMenu;

/// <summary>
/// The main menu's scene controller: on its first frame it sends the screen's funnel event, greets the child
/// ("v_MainMenu.Start_1" on the very first visit of the install, "v_MainMenu.Start_2" on every later one),
/// starts the banner and the cross-promotion icon and plays "main_menu_theme".
/// </summary>
/// <remarks>The back action stays the base's empty one: the back key reaches the scene's quit button instead.</remarks>
public class MainMenuSceneController : AbstractSceneController
{
    public const string FirstGreetingVoice = "v_MainMenu.Start_1";

    public const string GreetingVoice = "v_MainMenu.Start_2";

    public const string MusicKey = "main_menu_theme";

    [Inject(Optional = true)]
    private AdvertismentBannerController? _advertismentBannerController = null;

    [Inject(Optional = true)]
    private BaseSceneUIController? _sceneUIController = null;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    [Inject(Optional = true)]
    private ISavesService? _savesService = null;

    [Inject(Optional = true)]
    private BaseEventsSender? _baseEventsSender = null;

    protected override void OnStart()
    {
        _baseEventsSender?.FunnelsEventsGroup.StartScreen(LevelChanger.CurrentLevel.ToString());
        Greet();
        ShowAds();
        _soundManager?.PlayMusic(MusicKey);
    }

    /// <summary>Starts the banner (only the first call of the run does) and shows the scene's cross-promotion icon.</summary>
    public void ShowAds()
    {
        _advertismentBannerController?.Show();
        _sceneUIController?.CrosspromoIconShow();
    }

    private void Greet()
    {
        if (_savesService is { FirstEnterDetected: true })
        {
            VoiceManager.PlayVoice(GreetingVoice, "", null, VoiceManager.ScenePriority);
            return;
        }
        VoiceManager.PlayVoice(FirstGreetingVoice, "", null, VoiceManager.ScenePriority);
        if (_savesService != null) _savesService.FirstEnterDetected = true;
    }
}
