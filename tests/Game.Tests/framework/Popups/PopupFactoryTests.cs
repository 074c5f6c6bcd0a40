/*
 * Checks how a popup id becomes a popup on screen: the configuration record gives a template path,
 * the template is built, and its screen component is handed to the manager. The fixture's
 * configuration deliberately holds faulty entries, and the tests check that these leave a warning
 * and no other trace. The last test reads the shipped configuration instead, with its own log and
 * file manager.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Resources;
using LittleCity.Framework.Extensions;
using LittleCity.Framework.Files;
using LittleCity.Framework.Input;
using LittleCity.Framework.Popups;

namespace LittleCity.Game.Tests.Framework.Popups;

public sealed class PopupFactoryTests : IDisposable
{
    private readonly PopupFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// A missing record has its own message, while a template without a screen and an unregistered
    /// template share one.
    /// </summary>
    public static TheoryData<PopupId, string> Faults => new()
    {
        { PopupId.Rate, "Popup with id: Rate not found in dictionary" },
        { PopupId.Progress, "Popup with id: Progress AbstractPopupScreen component not found with path: Test/NoScreen" },
        { PopupId.ChooseHouse, "Popup with id: ChooseHouse AbstractPopupScreen component not found with path: Test/Unregistered" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_missing_id_or_template_is_logged_and_shows_nothing(PopupId popupId, string warning)
    {
        var called = false;
        _f.Manager.ShowPopup(popupId, () => called = true);
        _f.Advance(1);

        Assert.True(_f.Log.Contains(warning, LogLevel.Warning));
        Assert.False(_f.Manager.IsAnyPopupsOpened);
        Assert.Empty(_f.Events);
        Assert.Empty(_f.VolumeChanges);
        Assert.False(called);
        Assert.False(_f.Camera.CameraEnabled);
        Assert.True(_f.InputEnabled);
        // Only the camera may remain under the manager. For Progress a template does exist, so its
        // root must not be left behind.
        Assert.Equal([_f.Camera.SceneObject], _f.Manager.SceneObject.Children);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_missing_id_or_template_leaves_the_open_popup_shown_on_top(PopupId popupId, string warning)
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        var open = _f.Top;

        _f.Manager.ShowPopup(popupId);
        _f.Advance(1);

        Assert.True(_f.Log.Contains(warning, LogLevel.Warning));
        // The failed request must neither hide the open popup nor add an entry above it.
        Assert.Equal([open], _f.Manager.Popups);
        Assert.True(open.IsShown);
        Assert.True(_f.RootOf(open).ActiveSelf);
        Assert.True(_f.InputEnabled);
    }

    [Fact]
    public void Extra_arguments_reach_the_popup_screen_and_the_first_record_of_an_id_wins()
    {
        var confirmed = () => { };
        _f.Manager.ShowPopup(PopupId.ExitConfirm, null, confirmed);
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);

        // The list runs from the oldest popup to the newest, so index 0 is the one opened first.
        var popup = Assert.IsType<ArgumentPopup>(_f.Manager.Popups[0]);
        Assert.Same(confirmed, popup.Confirmed);
        // Settings has two records, first the window and later the full screen; getting a window
        // shows that the first is used.
        Assert.IsType<PopupScreenWindow>(_f.Manager.Popups[1]);
        Assert.All(_f.Manager.Popups, p => Assert.Equal(PopupCamera.PopupLayer, p.SceneObject.Layer));
        Assert.DoesNotContain(_f.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Without_a_registered_factory_nothing_is_shown()
    {
        var factory = _f.App.Resolve<PopupFactory>()!;
        // Disposing the factory takes it away from the manager, yet the same instance works again
        // once it is registered below.
        factory.Dispose();
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);
        Assert.False(_f.Manager.IsAnyPopupsOpened);

        _f.Manager.RegisterFactory(factory);
        _f.Manager.ShowPopup(PopupId.Settings);
        Assert.True(_f.Manager.IsAnyPopupsOpened);
    }

    [Fact]
    public void The_shipped_configuration_names_one_template_for_every_popup()
    {
        var log = new EngineLog();
        var shipped = Path.Combine(AppContext.BaseDirectory, "resources");
        var files = new FileManager(new LittleCity.Engine.Platform.DataFolder(Path.GetTempPath(), log), new ResourceStore(shipped, log), log);

        var records = PopupsConfigLoader.LoadConfig(files, log);

        Assert.Empty(log.Entries);
        // Both sides are sorted, so order is ignored but a missing or repeated id fails: two
        // records for one id would make the lists differ in length.
        Assert.Equal(EnumUtil.GetValues<PopupId>().Order(), records.Select(r => r.PopupId).Order());
        Assert.All(records, r => Assert.StartsWith("Popups/", r.ResourcesPath));
    }
}
