/*
 * Drives the debug panel with taps and holds on a booted app, and checks when it can be opened,
 * what it blocks while open and which view a portrait screen gets. xUnit builds a new instance of
 * the class for each test, so every test starts from a fresh fixture and Dispose takes it down
 * again. The tests follow the panel's own order: it first has to be available, then its tab opens
 * it, and only then are module buttons tapped.
 */
using LittleCity.Engine.Platform;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Services.DebugTools;

/// <summary>The panel's activation, opening and closing, played through real pointer events on the whole app.</summary>
public sealed class DebugPanelTests : IDisposable
{
    private readonly DebugPanelAppFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Reads the saved flag from the preferences store and not from the panel, so a switch that was
    /// made but not saved is noticed. With the default of -1 a missing key reads as false, just
    /// like a stored 0.
    /// </summary>
    private bool Stored => _f.App.App.Resolve<PreferencesStore>()!.GetInt(DebugPanel.EnabledKey, -1) == 1;

    [Fact]
    public void A_release_build_needs_a_ten_second_hold_to_arm_and_then_a_tap_makes_the_panel_available()
    {
        _f.Panel.IsDebugBuild = false;
        _f.Panel.SetEnabled(false);

        // Just short of the ten seconds, so the tap after it finds nothing armed and must change
        // nothing.
        _f.Hold(_f.Activation, 9.9);
        _f.Tap(_f.Activation);
        Assert.False(_f.Panel.Enabled);
        Assert.False(_f.Panel.ActivationArmed);

        // Exactly ten seconds is enough, but the hold only arms. The separate tap below makes the
        // panel available and saves that, and the panel still stays closed until its tab is
        // tapped.
        _f.Hold(_f.Activation, 10.0);
        Assert.True(_f.Panel.ActivationArmed);
        Assert.False(_f.Panel.Enabled);

        _f.Tap(_f.Activation);
        Assert.True(_f.Panel.Enabled);
        Assert.True(Stored);
        Assert.False(_f.Panel.IsOpen);

        _f.Tap(_f.OpenTab);
        Assert.True(_f.Panel.IsOpen);
        Assert.Contains(_f.Panel, _f.App.InputBlock.Blockers);
    }

    [Fact]
    public void In_a_debug_build_every_tap_switches_availability_and_stores_it()
    {
        // The fixture starts as a debug build with the panel available, so the first tap switches
        // it off and the second on again, with no hold before either.
        Assert.True(_f.Panel.IsDebugBuild);
        Assert.True(_f.Panel.Enabled);

        _f.Tap(_f.Activation);
        Assert.False(_f.Panel.Enabled);
        Assert.False(Stored);
        Assert.False(_f.OpenTab.ActiveInHierarchy);

        _f.Tap(_f.Activation);
        Assert.True(_f.Panel.Enabled);
        Assert.True(Stored);
    }

    [Fact]
    public void While_open_the_game_input_is_blocked_but_the_panel_answers_and_closing_hides_the_page_and_frees_input()
    {
        _f.Tap(_f.OpenTab);
        Assert.False(_f.App.InputBlock.IsInputEnabled);

        // Input is already blocked here; that this tap still selects a module proves the panel's
        // own buttons are exempt from the block.
        _f.Tap(_f.ModuleButton("Settings").SceneObject);
        Assert.Same(_f.Module("Settings"), _f.Panel.ModuleView!.CurrentModule);
        Assert.Equal(DebugModuleButton.ActiveColor, _f.ModuleButton("Settings").Image!.Color);

        _f.Tap(_f.ModuleButton("Logs").SceneObject);
        Assert.Equal(DebugModuleButton.InactiveColor, _f.ModuleButton("Settings").Image!.Color);
        Assert.Equal(DebugModuleButton.ActiveColor, _f.ModuleButton("Logs").Image!.Color);
        Assert.False(_f.Module("Settings").Parent!.ActiveSelf);

        _f.Tap(_f.CloseButton);
        Assert.False(_f.Panel.IsOpen);
        Assert.Null(_f.Panel.ModuleView.CurrentModule);
        Assert.False(_f.Module("Logs").Parent!.ActiveSelf);
        Assert.True(_f.App.InputBlock.IsInputEnabled);
    }

    [Fact]
    public void A_closed_or_unavailable_panel_takes_no_input_block()
    {
        _f.Panel.SetEnabled(false);
        // Asks the panel to open without going through its tab. The request must be ignored while
        // the panel is unavailable, and must leave no blocker behind, or the game would stay
        // blocked with no open panel to close.
        _f.Panel.SetState(true);
        Assert.False(_f.Panel.IsOpen);
        Assert.DoesNotContain(_f.Panel, _f.App.InputBlock.Blockers);
    }

    [Fact]
    public void A_portrait_screen_takes_the_vertical_view_whose_module_list_runs_sideways_and_still_answers_taps()
    {
        // Orientation is chosen when the fixture is built, so this test needs a second app beside
        // the one in _f.
        using var portrait = new DebugPanelAppFixture(portrait: true);
        var list = portrait.Panel.CurrentPanelView!.ModulesListScrollableObject!;

        Assert.Same(portrait.Panel.VerticalPanel, portrait.Panel.CurrentPanelView);
        Assert.Equal(PanelOrientation.Vertical, portrait.Panel.PanelOrientationValue);
        // The length along the list is module count times button width times 100, compared to two
        // decimals: 5 modules 1.2 wide would give 600.
        Assert.Equal(portrait.Panel.Modules.Count * DebugWidgetTemplates.ModuleButtonSize.X * 100, list.ScrollRectBuilder!.ContentLength, 2);
        Assert.False(portrait.Panel.HorizontalPanel!.SceneObject.ActiveSelf);

        portrait.Tap(portrait.OpenTab);
        portrait.Tap(portrait.ModuleButton("Settings").SceneObject);
        Assert.Same(portrait.Module("Settings"), portrait.Panel.ModuleView!.CurrentModule);
    }
}
