/*
 * Boots the preview scenes of the map tools and checks that they come up with the expected objects
 * and no unexpected fault. Each test boots a scene by name, advances the clock so that it settles,
 * and compares the filtered fault text with an empty string. Faults drops the blank lines and
 * those mentioning LevelId, so any other line fails the test and is shown in its message.
 */
using LittleCity.Framework.Popups;
using LittleCity.Game.CityMap;
using LittleCity.Tools.Game.CityMap;

namespace LittleCity.Game.Tests.Game.CityMap;

public sealed class ChooseHouseAndRibbonPreviewTests
{
    [Fact]
    public void The_choose_house_preview_opens_the_popup_with_every_picture_found()
    {
        using var app = new AppFixture().Boot(ChooseHousePreviewScene.Name);
        app.Host.Advance(1);

        Assert.Equal("", Faults(app));
        var popup = Assert.IsType<ChooseHousePopup>(Assert.Single(app.App.Resolve<PopupManager>()!.Popups));
        Assert.Equal(6, popup.Houses.Count);
    }

    /// <summary>
    /// One scene shows the ribbon waiting and the other shows it cut. The collider and the dark
    /// backing must both be on in the first and both off in the second.
    /// </summary>
    [Theory]
    [InlineData(RibbonStripPreviewScene.Name, true)]
    [InlineData(RibbonStripPreviewScene.CutName, false)]
    public void The_ribbon_preview_shows_the_ribbon_waiting_or_cut_with_every_picture_found(string scene, bool waiting)
    {
        using var app = new AppFixture().Boot(scene);
        app.Host.Advance(2);

        Assert.Equal("", Faults(app));
        var ribbon = app.Runtime.Scenes.Current!.Roots.SelectMany(r => r.GetComponentsInChildren<CycleFinishStripController>()).Single();
        Assert.Equal(waiting, ribbon.Collider!.Enabled);
        Assert.Equal(waiting, ribbon.BackBlackness!.SceneObject.ActiveSelf);
    }

    // The tool scenes are named after no level, which the scene flow notes; anything else is a fault.
    private static string Faults(AppFixture app) => string.Join("\n", app.Faults().Split('\n').Where(l => l.Length > 0 && !l.Contains("LevelId")));
}
