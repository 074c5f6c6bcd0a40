/*
 * Drives the debug panel's ads page and checks what it does to the mediation and the banner
 * rotation. MediationFixture supplies the app and the scripted zones, and DebugPanelAppFixture
 * reaches the panel in that same app through pointer and key events. A test opens the page, builds
 * the mediation and shows the page again, because the zone view takes up the zones when it is
 * shown. After that it presses buttons or types an id, then compares the page's labels and colours
 * with the state of the controllers.
 */
using LittleCity.Ads;
using LittleCity.Ads.Additional;
using LittleCity.Ads.Mediation;
using LittleCity.Game.Tests.Ads.Mediation;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Services.DebugTools;

/// <summary>The ads page over scripted networks, opened through the real hold gesture and used by taps and typing.</summary>
public sealed class AdsDebugModuleTests : IDisposable
{
    private readonly MediationFixture _ads = new();
    /// <summary>
    /// Assigned in the constructor because it needs the app held by _ads, which a field initialiser
    /// cannot read.
    /// </summary>
    private readonly DebugPanelAppFixture _f;

    public AdsDebugModuleTests() => _f = new DebugPanelAppFixture(_ads.App);

    /// <summary>
    /// Disposing _ads is enough: _f works on an app it did not boot, and its own Dispose would
    /// dispose that app a second time.
    /// </summary>
    public void Dispose() => _ads.Dispose();

    private AdsDebugModule Module => (AdsDebugModule)_f.Module("Ads");

    private AdsDebugPanel ZoneView => Module.ZoneView!;

    private AdvertismentBannerController Rotation => _ads.App.App.Resolve<AdvertismentBannerController>()!;

    /// <summary>
    /// File order sets the indexes used later: _ads.Banners[1] is ban-2 and _ads.Banners[2] is
    /// ban-3. AdMob owns two banners and one interstitial, which lets the networks view be told
    /// apart from the view by type.
    /// </summary>
    private void Build() => _ads.Build(MediationFixture.File(
        (AdType.Banner, [(MediationNetwork.AdMob, "ban-1"), (MediationNetwork.UnityAds, "ban-2"), (MediationNetwork.AdMob, "ban-3")]),
        (AdType.Interstitial, [(MediationNetwork.AdMob, "ca-app-pub-3940256099942544/1033173712"), (MediationNetwork.IronSource, "0")])));

    // A release build: the panel is unavailable until a 10 s hold arms the activation and the next tap enables it.
    private void OpenAdsPage()
    {
        _f.Panel.IsDebugBuild = false;
        _f.Panel.SetEnabled(false);
        _f.Hold(_f.Activation, AbstractDebugActivationButton.HoldSeconds);
        _f.Tap(_f.Activation);
        Assert.True(_f.Panel.Enabled);
        _f.Tap(_f.OpenTab);
        _f.Tap(_f.ModuleButton("Ads").SceneObject);
        Assert.Same(Module, _f.Panel.ModuleView!.CurrentModule);
    }

    // The hold comes first: its 10 s would let the waterfall's 5 s time-outs move on through the banner zones.
    private void OpenBuilt(bool startBanner = false)
    {
        OpenAdsPage();
        Build();
        if (startBanner) Rotation.Show();
        ShowPageAgain();
    }

    /// <summary>
    /// Going to another page and back makes the module show itself again, which refreshes its zone
    /// view.
    /// </summary>
    private void ShowPageAgain()
    {
        _f.Tap(_f.ModuleButton("Logs").SceneObject);
        _f.Tap(_f.ModuleButton("Ads").SceneObject);
    }

    private AdsDebugPanelZoneButton ZoneButton(string id) => ZoneView.ButtonsOf(id).Single();

    /// <summary>
    /// Labels carry a changing state after a fixed start, so the start identifies the button.
    /// Single fails the test if two buttons share that start.
    /// </summary>
    private DebugBaseButton PageButton(string labelStart) =>
        Module.Parent!.GetComponentsInChildren<DebugBaseButton>().Single(b => b.LabelText.StartsWith(labelStart, StringComparison.Ordinal));

    private string LabelText(string title) =>
        Module.Parent!.GetComponentsInChildren<DebugLabel>(includeInactive: true).Single(l => l.Text.StartsWith(title, StringComparison.Ordinal)).Text;

    [Fact]
    public void Shown_before_the_mediation_is_built_the_zone_view_is_empty_and_shown_again_after_it_is_filled_by_type()
    {
        OpenAdsPage();
        Assert.True(ZoneView.SceneObject.ActiveInHierarchy);
        Assert.False(ZoneView.Initiated);
        Assert.StartsWith("Cache timer: 639", LabelText("Cache timer"), StringComparison.Ordinal);
        Assert.Equal("Banner rotation timer: disabled", LabelText("Banner rotation timer"));

        Build();
        ShowPageAgain();

        Assert.Equal([AdType.Banner, AdType.Interstitial], ZoneView.ZoneButtons.Keys);
        // The view by type opens on banners, so the two interstitial zones are known to it but
        // have no row here.
        Assert.Equal(["ban-1", "ban-2", "ban-3"], ZoneView.ShownRows.Select(r => r.GetComponent<AdsDebugPanelZoneButton>()!.AdsZone!.ZoneData.ZoneId));
        Assert.Equal(AdsDebugPanel.RowLength * 3, ZoneView.ScrollRect!.ContentLength);
        Assert.Equal($"Cache timer: 0/{Math.Round(_ads.Controller.CacheRepeateTime):0} (active)", LabelText("Cache timer"));
        Assert.Equal("<size=36>AdMob</size>\nban-1", ZoneButton("ban-1").Text);

        _f.Tap(_f.CloseButton);
        Assert.False(ZoneView.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_networks_view_shows_both_titles_and_only_that_networks_zones()
    {
        OpenBuilt();
        var dropdowns = Module.Dropdowns;

        _f.Tap(dropdowns.ViewDropdown!.SceneObject);
        Assert.False(dropdowns.AdTypeDropdown!.SceneObject.ActiveSelf);
        // Two taps bring the network dropdown to AdMob, as the next assertion confirms.
        for (var i = 0; i < 2; i++) _f.Tap(dropdowns.NetworkDropdown!.SceneObject);

        Assert.Equal(MediationNetwork.AdMob, dropdowns.CurrentNetwork);
        var shown = ZoneView.ShownRows.ToList();
        // Two titles, two AdMob banners and one AdMob interstitial make five rows; ban-2 and the
        // IronSource zone belong to other networks.
        Assert.Equal(5, shown.Count);
        // A row is either a title with a label or a zone with a button, so the label is tried
        // first and the zone id is the fallback.
        Assert.Equal(["Banner", "ban-1", "ban-3", "Interstitial", "ca-app-pub-3940256099942544/1033173712"],
            shown.Select(r => r.GetComponent<DebugLabel>()?.Text ?? r.GetComponent<AdsDebugPanelZoneButton>()!.AdsZone!.ZoneData.ZoneId));
        Assert.Equal(AdsDebugPanel.RowLength * 5, ZoneView.ScrollRect!.ContentLength);
    }

    [Fact]
    public void A_red_zone_press_stops_the_waterfall_and_loads_it_and_once_green_a_press_shows_its_banner_and_stops_the_rotation()
    {
        // The rotation has to be running beforehand, or the later check that a press stops it
        // would prove nothing.
        OpenBuilt(startBanner: true);
        var button = ZoneButton("ban-2");
        var zone = _ads.Banners[1];
        Assert.Equal(AdsDebugPanelZoneButton.NotLoadedColor, button.Image!.Color);
        Assert.Matches(@"^Banner rotation timer: \d+/33$", LabelText("Banner rotation timer"));

        _f.Tap(button.SceneObject);
        Assert.False(_ads.Controller.WaterfallState);
        Assert.EndsWith("(not active)", LabelText("Cache timer"), StringComparison.Ordinal);
        Assert.Equal(1, zone.Loads);
        Assert.Equal(AdsDebugPanelZoneButton.LoadingColor, button.Image.Color);
        // A press while the zone is loading must not ask for a second load.
        _f.Tap(button.SceneObject);
        Assert.Equal(1, zone.Loads);

        // The scripted network answers when told to, and the frame that follows lets the button
        // pick up its new colour.
        zone.Answer(true);
        _f.App.Host.Step();
        Assert.Equal(AdsDebugPanelZoneButton.LoadedColor, button.Image.Color);
        // The same button now does something else: for a loaded zone the press shows the banner
        // and switches the rotation off, so that it stays on screen.
        _f.Tap(button.SceneObject);

        Assert.True(zone.OnScreen);
        Assert.False(Rotation.RotationEnabled);
        Assert.Equal("Banner rotation timer: disabled", LabelText("Banner rotation timer"));
        Assert.Equal("<size=36>UnityAds(*)</size>\nban-2", button.Text);

        // Neither the waterfall nor the rotation comes back by itself after a zone press; each has
        // its own button on the page.
        _f.Tap(PageButton("Start Waterfall").SceneObject);
        _f.Tap(PageButton("Start Banners Rotation").SceneObject);
        Assert.True(_ads.Controller.WaterfallState);
        Assert.True(Rotation.RotationEnabled);
    }

    [Fact]
    public void The_pause_button_takes_and_releases_the_pages_own_banner_lock()
    {
        OpenBuilt();
        var pause = PageButton("Banner paused");
        Assert.Equal("Banner paused: False", pause.LabelText);

        _f.Tap(pause.SceneObject);
        Assert.Equal("Banner paused: True", pause.LabelText);
        // The lock is held under the module itself as its key, which is why the second tap can
        // release exactly this one.
        Assert.True(Rotation.BannerPause.IsPausedByObject(Module));
        _f.Tap(pause.SceneObject);
        Assert.Equal("Banner paused: False", pause.LabelText);
        Assert.False(Rotation.BannerPause.Paused);
    }

    /// <summary>
    /// Outer spaces are trimmed, but upper case is not matched. A path passes the character check
    /// and fails because no zone has that id, while a colon or an inner space fails the check
    /// itself. The waterfall is already loading ban-1, hence the last refusal.
    /// </summary>
    [Theory]
    [InlineData("ban-3", "", 1)]
    [InlineData("  ban-3 ", "", 1)]
    [InlineData("BAN-3", "No zone BAN-3 in the mediation", 0)]
    [InlineData("../../Saves.dat", "No zone ../../Saves.dat in the mediation", 0)]
    [InlineData("https://x.y/ad", "A zone id is up to 64 letters, digits or - _ . / ~", 0)]
    [InlineData("ban 3", "A zone id is up to 64 letters, digits or - _ . / ~", 0)]
    [InlineData("ban-1", "Zone ban-1 is still loading", 0)]
    public void A_typed_zone_id_presses_only_a_zone_of_the_mediation_and_a_refusal_is_shown(string typed, string message, int loads)
    {
        OpenBuilt();
        // The waterfall has made loads of its own by now, so the typed id is judged by the
        // difference.
        var loadsBefore = _ads.Banners.Sum(z => z.Loads);

        var field = TypeZoneId(typed);

        Assert.Equal(message, field.MessageView!.Text);
        Assert.Equal(loads, _ads.Banners[2].Loads);
        Assert.Equal(loadsBefore + loads, _ads.Banners.Sum(z => z.Loads));
        // An accepted id acts like a press on the zone's button and stops the waterfall; a refused
        // one leaves it running.
        Assert.Equal(loads == 0, _ads.Controller.WaterfallState);
    }

    [Fact]
    public void A_zone_id_typed_before_the_mediation_has_zones_is_refused()
    {
        // Build is left out on purpose, since an empty mediation has a message of its own,
        // different from the one for an unknown id.
        OpenAdsPage();
        Assert.Equal("The mediation has no zones yet", TypeZoneId("ban-1").MessageView!.Text);
    }

    // The promotion canvas lives in the same app with a UI camera above the panel's: it must not claim the panel's layer.
    [Fact]
    public void The_panel_layer_is_seen_by_the_panel_camera_alone_while_the_promotion_canvas_is_up()
    {
        OpenAdsPage();
        var canvas = _ads.App.App.Resolve<LittleCity.Ads.Crosspromo.AdsView.CrosspromoAdsViewController>()!;
        // The promotion camera must really be active, otherwise the layer checks below would pass
        // without testing anything.
        Assert.True(canvas.CanvasCamera.IsActiveAndEnabled);
        var ui = _ads.App.Host.Services.UiInput;
        Assert.Same(_f.Panel.Camera, ui.CameraFor(DebugLook.Layer));
        Assert.All(ui.Cameras.Select(c => c.Camera!).Where(c => c != _f.Panel.Camera), c => Assert.False(c.SeesLayer(DebugLook.Layer), c.SceneObject.Name));
    }

    // The field lies at the page's end: the wheel brings it into sight first.
    private DebugTextField TypeZoneId(string typed)
    {
        var field = Module.Parent!.GetComponentInChildren<DebugTextField>(includeInactive: true)!;
        var page = _f.Panel.ModuleView!.ScrollRectBuilder!;
        // The pointer is placed over the page first so that the wheel movement goes to its scroll
        // area.
        _f.App.Host.PointerMove(_f.ScreenPoint(page.SceneObject));
        _f.App.Host.Scroll(new System.Numerics.Vector2(0, -10));
        _f.App.Host.RunFrames(2);
        // Typing starts with a tap at the field's place on screen, so stop here if scrolling has
        // not brought it into view.
        Assert.True(field.SceneObject.ActiveInHierarchy);
        _f.TypeInto(field, typed);
        return field;
    }
}
