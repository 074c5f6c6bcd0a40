/*
 * Boots the app by the name of a preview scene and checks that the matching level loads and its
 * popup is the single one open.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Tools.Framework;

namespace LittleCity.Game.Tests.Framework.Popups;

public sealed class PopupPreviewScenesTests
{
    [Theory]
    [InlineData(PopupPreviewScenes.LanguagePopupPreview, LevelId.MainMenu, PopupId.Language)]
    [InlineData(PopupPreviewScenes.ExitConfirmPreview, LevelId._040_ConstructionBuilding, PopupId.ExitConfirm)]
    public void A_preview_scene_opens_its_scene_and_its_popup_with_no_fault_logged(string preview, LevelId scene, PopupId popup)
    {
        using var app = new AppFixture().Boot(preview);
        app.RunUntilScene(scene.ToString());
        // The popup may still be animating when the scene arrives, so half a second passes before
        // IsShown is read.
        app.Host.Advance(0.5);

        var manager = app.App.Resolve<PopupManager>()!;
        Assert.Equal(popup, manager.LastPopupId);
        Assert.True(manager.Popups.Single().IsShown);
        // The second argument is the failure text, so a failed run prints the faults.
        Assert.True(app.Log.Entries.All(e => e.Level < LogLevel.Error), app.Faults(LogLevel.Error));
    }
}
