using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Input;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Prefs;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The hidden debug panel for testers, over every scene for the whole run: a list of modules (pages of buttons
/// and labels) and the strip of the current scene's game actions.
/// </summary>
/// <remarks>
/// Available from the start in a debug build; in a release build a tester first holds an activation button for
/// 10 s. "DEBUG_PANEL_ENABLED" stores whether it is available. While the panel view is open the game's touch
/// input is blocked; the panel's own camera keeps taking presses. Initialise hook at execution order -20.
/// </remarks>
public sealed partial class DebugPanel : Component, IInitializable
{
    /// <summary>Resource path of the panel's template.</summary>
    public const string TemplatePath = "DebugPanel/DebugPanel";

    public const string EnabledKey = "DEBUG_PANEL_ENABLED";

#if DEBUG
    private const bool DebugBuildDefault = true;
#else
    private const bool DebugBuildDefault = false;
#endif

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private InputBlockManager _inputBlock = null!;

    [Inject]
    private Screen _screen = null!;

    [Inject]
    private DebugFactory _factory = null!;

    private readonly DebugGameActions _unplacedActions = new();
    private SerializedPrefsBool? _enabledSavedValue;

    /// <summary>The portrait layout, from the template.</summary>
    public PanelView? VerticalPanel { get; set; }

    /// <summary>The landscape layout, from the template.</summary>
    public PanelView? HorizontalPanel { get; set; }

    /// <summary>The panel's object, switched with its availability (the activation buttons lie outside it).</summary>
    public SceneObject? PanelObject { get; set; }

    /// <summary>The panel's camera; the chosen view sets its size.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The modules, in list order (template data).</summary>
    public List<AbstractDebugModule> Modules { get; } = new();

    /// <summary>Whether this is a debug build: taps switch the panel and it is available by default.</summary>
    public bool IsDebugBuild { get; set; } = DebugBuildDefault;

    /// <summary>Set by a 10 s hold on an activation button; lasts for the run.</summary>
    public bool ActivationArmed { get; set; }

    public PanelView? CurrentPanelView { get; private set; }

    public PanelOrientation PanelOrientationValue =>
        CurrentPanelView != null && CurrentPanelView == VerticalPanel ? PanelOrientation.Vertical : PanelOrientation.Horizontal;

    public DebugModuleView? ModuleView => CurrentPanelView?.ModuleView;

    /// <summary>The current view's game-action strip; before the panel starts, a store without buttons.</summary>
    public DebugGameActions GameActions => CurrentPanelView?.GameActions ?? _unplacedActions;

    public DebugLogView? LogView => CurrentPanelView?.LogView;

    public FpsMetre? FpsMetre => CurrentPanelView?.FpsMetre;

    public DebugLogView? AnalyticsOverlay => CurrentPanelView?.AnalyticsOverlay;

    /// <summary>Whether the panel is available (the stored choice); not the component's own switch.</summary>
    public new bool Enabled => _enabledSavedValue?.Value ?? false;

    /// <summary>True while the panel view is open.</summary>
    public bool IsOpen => CurrentPanelView?.SceneObject.ActiveSelf ?? false;

    public void Initialize()
    {
        var portrait = _screen.Width < _screen.Height;
        CurrentPanelView = portrait ? VerticalPanel : HorizontalPanel;
        var other = portrait ? HorizontalPanel : VerticalPanel;
        other?.SceneObject.SetActive(false);
        other?.AnalyticsOverlay?.SetState(false);
        if (Camera != null) Camera.OrthographicSize = portrait ? DebugPanelTemplate.PortraitHalfHeight : DebugPanelTemplate.LandscapeHalfHeight;
        _enabledSavedValue = new SerializedPrefsBool(EnabledKey, IsDebugBuild, _preferences);
        SetEnabled(_enabledSavedValue.Value);
        if (CurrentPanelView != null)
        {
            _factory.Holder = SceneObject;
            if (CurrentPanelView.ModulesListScrollableObject is { } list)
            {
                list.Panel = this;
                list.Factory = _factory;
            }
            CurrentPanelView.ModulesListScrollableObject?.Init(Modules);
            CurrentPanelView.GameActions?.Init();
        }
        SetState(false);
        InstallerLog.Initialised(Runtime.Log, this);
    }

    /// <summary>Makes the panel available or not and stores the choice.</summary>
    public void SetEnabled(bool state)
    {
        PanelObject?.SetActive(state);
        if (_enabledSavedValue != null) _enabledSavedValue.Value = state;
    }

    /// <summary>Opens or closes the panel view; nothing while the panel is not available.</summary>
    public void SetState(bool state)
    {
        if (!Enabled) return;
        _inputBlock.SetInputState(this, !state);
        CurrentPanelView?.SceneObject.SetActive(state);
        if (!state) ModuleView?.Hide();
    }
}
