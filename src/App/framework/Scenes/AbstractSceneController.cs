using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Sounds;
using LittleCity.Services.DebugTools;

namespace LittleCity.Framework.Scenes;

/// <summary>
/// Base of every scene controller: a component standing in the scene, bound by the scene's installer under
/// this class and its own class, so game code may inject either and gets the same object.
/// </summary>
/// <remarks>Its services are injected before the scene's objects go live.</remarks>
public abstract class AbstractSceneController : Component
{
    [Inject]
    private DebugPanel _debugPanel = null!;

    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private PopupManager _popupManager = null!;

    [Inject]
    private VoiceManager _voiceManager = null!;

    protected DebugPanel DebugPanel => _debugPanel;

    protected LevelChanger LevelChanger => _levelChanger;

    protected PopupManager PopupManager => _popupManager;

    protected VoiceManager VoiceManager => _voiceManager;

    /// <summary>The scene's reaction to its back button (and so to the back key); nothing in the base.</summary>
    public virtual void BackButtonAction()
    {
    }
}
