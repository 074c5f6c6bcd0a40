/*
 * Presses the main menu's mediation button at its real screen position and checks that it controls
 * the debug panel's availability. The pointer events go to the host directly, as the button
 * belongs to the menu scene, and afterwards the panel is read through the shared fixture. A
 * release build needs a full hold and then a tap, a debug build only a tap.
 */
using LittleCity.Ads.Mediation;
using LittleCity.Framework.Scenes;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Services.DebugTools;

/// <summary>The mediation test suite's hidden button on the main menu, pressed as a tester would.</summary>
public sealed class MediationTestSuiteShowButtonTests : IDisposable
{
    private readonly DebugPanelAppFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Projects the button's world position through the camera of the UI layer, which gives the
    /// screen point that the host's pointer calls expect.
    /// </summary>
    private System.Numerics.Vector2 ButtonPoint()
    {
        var button = _f.App.Runtime.Find<MediationTestSuiteShowButton>()!;
        var camera = _f.App.Services.UiInput.CameraFor(SceneLayers.Ui)!;
        return camera.WorldToScreen(button.SceneObject.Position);
    }

    [Fact]
    public void In_a_release_build_a_ten_second_hold_arms_it_the_next_tap_makes_the_panel_available_and_the_ads_page_opens()
    {
        _f.Panel.IsDebugBuild = false;
        _f.Panel.SetEnabled(false);
        var point = ButtonPoint();

        // The hold is played by hand: press, let exactly HoldSeconds pass, release at the same
        // point, then run two frames before the state is read.
        _f.App.Host.PointerDown(point);
        _f.App.Host.Advance(AbstractDebugActivationButton.HoldSeconds);
        _f.App.Host.PointerUp(point);
        _f.App.Host.RunFrames(2);
        Assert.True(_f.Panel.ActivationArmed);
        Assert.False(_f.Panel.Enabled);

        _f.App.Host.Tap(point);
        _f.App.Host.RunFrames(2);
        Assert.True(_f.Panel.Enabled);

        _f.Tap(_f.OpenTab);
        _f.Tap(_f.ModuleButton("Ads").SceneObject);
        // The cast fails the test if the page is of another type. Both the page and its zone view
        // must be active in the hierarchy, which also requires all their parents to be active.
        var ads = (AdsDebugModule)_f.Module("Ads");
        Assert.True(ads.Parent!.ActiveInHierarchy);
        Assert.True(ads.ZoneView!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void In_a_debug_build_each_tap_switches_the_panels_availability()
    {
        Assert.True(_f.Panel.Enabled);
        // Starting from available, the first tap switches off and the second on, so the button
        // toggles and doesn't merely enable.
        _f.App.Host.Tap(ButtonPoint());
        _f.App.Host.RunFrames(2);
        Assert.False(_f.Panel.Enabled);
        _f.App.Host.Tap(ButtonPoint());
        _f.App.Host.RunFrames(2);
        Assert.True(_f.Panel.Enabled);
    }
}
