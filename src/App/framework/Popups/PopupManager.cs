using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Prefs;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Framework.Popups;

/// <summary>
/// Owns the stack of open popups and the order of every show, hide and close step: blocks input while a popup
/// animates, dims the scene under window popups, ducks the music while any popup is open, and raises the show,
/// hide and close events.
/// </summary>
/// <remarks>
/// Lives on the popups camera template for the whole run. Only the top popup is ever active; popups under it
/// are hidden (their objects inactive) and come back when the ones above them close. A scene load destroys
/// every popup without animation or event. Events and callbacks that throw are logged and the step goes on, so
/// a faulty listener never leaves input locked. Main thread only.
/// </remarks>
public partial class PopupManager : Component
{
    public const string DeterminePopupTryToClosePrefs = "IS_POPUP_TRY_TO_CLOSE_IGNORED";

    /// <summary>Volume factor of the music while a popup is open.</summary>
    public const float DuckedMusicVolume = 0.5f;

    /// <summary>Seconds the music takes to duck and to come back.</summary>
    public const float MusicDuckTime = 0.1f;

    /// <summary>How much nearer the camera each popup lies than the one under it.</summary>
    public const float PopupDepthStep = 5;

    [Inject]
    private LevelChanger _levelCanger = null!;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    [Inject]
    private PreferencesStore _preferences = null!;

    private readonly List<AbstractPopupScreen> _popupsStack = new();
    private readonly HashSet<AbstractPopupScreen> _closing = new();
    private PopupFactory? _popupFactory;

    public event Action<PopupId>? OnPopupShow;

    public event Action<PopupId>? OnPopupHide;

    public event Action<PopupId>? OnPopupClose;

    /// <summary>Local z of the bottom popup; each newer one lies <see cref="PopupDepthStep"/> nearer the camera.</summary>
    public float PopupsOffset { get; set; } = 80;

    /// <summary>The popup layer's camera, dimmer and block collider; set on the template.</summary>
    public PopupCamera? PopupCamera { get; set; }

    public bool IsAnyPopupsOpened => _popupsStack.Count > 0;

    /// <summary>The top popup's identifier; 0, which names no popup, when none is open.</summary>
    public PopupId LastPopupId => _popupsStack.Count > 0 ? IdOf(_popupsStack[^1]) : default;

    /// <summary>The open popups, bottom first.</summary>
    public IReadOnlyList<AbstractPopupScreen> Popups => _popupsStack;

    /// <summary>Stored inverted under <see cref="DeterminePopupTryToClosePrefs"/>: true while the stored integer is 0 or absent.</summary>
    public bool IsPopupTryToCloseIgnored
    {
        get => new SerializedPrefsInt(DeterminePopupTryToClosePrefs, 0, _preferences).Value == 0;
        set => new SerializedPrefsInt(DeterminePopupTryToClosePrefs, 0, _preferences).Value = value ? 0 : 1;
    }

    /// <summary>Stores the factory that popups are made by; until one is registered, <see cref="ShowPopup"/> does nothing.</summary>
    public void RegisterFactory(PopupFactory factory) => _popupFactory = factory;

    internal void UnregisterFactory(PopupFactory factory)
    {
        if (_popupFactory == factory) _popupFactory = null;
    }

    protected override void OnActivate()
    {
        if (_levelCanger != null) _levelCanger.OnStartLoad += StartLoad;
        if (PopupCamera != null) PopupCamera.CameraEnabled = false;
    }

    protected override void OnDeactivate()
    {
        if (_levelCanger != null) _levelCanger.OnStartLoad -= StartLoad;
    }

    /// <summary>A scene starts loading: every popup is destroyed at once, without animation or event.</summary>
    /// <remarks>The popup camera stays as it is and the music volume is left alone (the music stops with the scene).</remarks>
    public virtual void StartLoad(LevelId levelId)
    {
        foreach (var popup in _popupsStack)
            if (popup is { IsDestroyed: false } && !RootOf(popup).IsDestroyed) Runtime.Destroy(RootOf(popup));
        _popupsStack.Clear();
        _closing.Clear();
        if (PopupCamera is not { } camera) return;
        camera.HideDummy(false);
        camera.BlockColliderEnabled = false;
        camera.InputEnabled = true;
    }

    /// <summary>Drops the popup at <paramref name="index"/> (bottom first) without animation; any other index does nothing.</summary>
    public virtual void RemovePopupFromStack(int index)
    {
        if (index < 0 || index >= _popupsStack.Count) return;
        var popup = _popupsStack[index];
        _popupsStack.RemoveAt(index);
        _closing.Remove(popup);
        Runtime.Destroy(RootOf(popup));
    }

    /// <summary>Drops the popup right under the top one, when there is one.</summary>
    public virtual void RemovePenultPopupFromStack() => RemovePopupFromStack(_popupsStack.Count - 2);

    /// <summary>Drops every popup that is not shown, that is the hidden ones under the top popup.</summary>
    public virtual void RemoveAllFromStack()
    {
        int index;
        while ((index = _popupsStack.FindIndex(p => !p.IsShown)) >= 0) RemovePopupFromStack(index);
    }

    /// <summary>The object the popup's template was built into: the child of this manager's object that holds it.</summary>
    internal SceneObject RootOf(AbstractPopupScreen popup)
    {
        var obj = popup.SceneObject;
        while (obj.Parent != null && obj.Parent != SceneObject) obj = obj.Parent;
        return obj;
    }

    private static PopupId IdOf(AbstractPopupScreen popup) => popup.PopupData?.PopupId ?? default;

    private void SetMusicVolume(float volume) =>
        _soundManager?.ChangeSoundVolume(SoundKeyType.tag, SoundManager.MusicTag, volume, MusicDuckTime);

    private void Raise(Action<PopupId>? handlers, PopupId popupId, string name) =>
        SafeEvents.Raise(Runtime.Log, handlers, popupId, $"PopupManager.{name} handler for {popupId}");

    private void Run(Action? callback, string step)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Runtime.Log.Write(LogLevel.Error, $"PopupManager: {step} callback failed: {e}"); }
    }

    private void SetInputEnabled(bool enabled)
    {
        if (PopupCamera != null) PopupCamera.InputEnabled = enabled;
    }
}
