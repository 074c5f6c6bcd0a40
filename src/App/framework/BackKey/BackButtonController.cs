using System.Runtime.CompilerServices;
using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Framework.Data;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.BackKey;

/// <summary>
/// Routes the hardware back key (Escape) in a scene: to an open cross-promotion view, else (unless a scene
/// is loading) to the top popup, the scene's back item or its close-app item, first match wins.
/// </summary>
/// <remarks>
/// Bound per scene by the back-button installer with its hooks. The loading flag is shared by every
/// controller of one app (kept per level changer), so a controller created during a load still sees it.
/// </remarks>
public sealed class BackButtonController : IInitializable, ITickable, IDisposable
{
    public const string CrosspromoAdViewId = "CrosspromoAdView";

    private static readonly ConditionalWeakTable<LevelChanger, StrongBox<bool>> Loading = new();

    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private PopupManager _popupManager = null!;

    [Inject]
    private InputState _input = null!;

    [Inject]
    private UiInputDispatcher _ui = null!;

    [Inject(Optional = true, Id = "BackButton")]
    private UiItem? _backButton = null;

    [Inject(Optional = true, Id = "CloseAppButton")]
    private UiItem? _closeAppButton = null;

    [Inject(Optional = true, Id = CrosspromoAdViewId)]
    private IBackButtonListiner? _crosspromoAdView = null;

    private bool IsSceneLoading
    {
        get => Loading.GetOrCreateValue(_levelChanger).Value;
        set => Loading.GetOrCreateValue(_levelChanger).Value = value;
    }

    public void Initialize()
    {
        _levelChanger.OnLoadScreenShow += LoadingStarted;
        _levelChanger.OnLoadScreenHide += LoadingEnded;
    }

    public void Dispose()
    {
        _levelChanger.OnLoadScreenShow -= LoadingStarted;
        _levelChanger.OnLoadScreenHide -= LoadingEnded;
    }

    public void Tick()
    {
        if (_input.BackPressed) OnBackButtonPressed();
    }

    public void OnBackButtonPressed()
    {
        if (_crosspromoAdView is { ActivateForBackButton: true })
        {
            _crosspromoAdView.BackButtonClick();
            return;
        }
        if (IsSceneLoading) return;
        if (_popupManager.IsAnyPopupsOpened) _popupManager.ClosePopup(null);
        else if (_backButton != null) _ui.SimulateClick(_backButton);
        else if (_closeAppButton != null) _ui.SimulateClick(_closeAppButton);
    }

    private void LoadingStarted() => IsSceneLoading = true;

    private void LoadingEnded() => IsSceneLoading = false;
}
