/*
 * Boots the skins preview scene and taps it at screen points worked out from object positions
 * through the main camera, then reads the costume and the sprites in the skeleton's slots.
 */
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Skins;
using LittleCity.Tools.Game.Skins;

namespace LittleCity.Game.Tests.Tools;

public sealed class SkinsPreviewSceneTests
{
    [Fact]
    public void The_arrows_change_the_costume_and_a_tap_on_the_character_changes_its_hat()
    {
        using var app = new AppFixture().Boot(SkinsPreviewScene.Name);
        app.Host.Step();
        app.Host.Step();
        var skeleton = app.Runtime.Find<SkeletonAnimation>()!;
        var cameras = app.Runtime.Find<SceneCameras>()!.MainCamera!.Camera;
        // The skin is asked first, so a skin without a hat gives an empty name instead of whatever
        // the slot's renderer holds.
        string Hat() => skeleton.Skin!.Attachments.Keys.Any(k => k.Slot == "hat") ? skeleton.SlotRenderer("hat")!.Sprite!.Name : "";
        Assert.Equal("Skins/hat_builder", Hat());

        app.Host.Tap(cameras.WorldToScreen(app.Runtime.Scenes.Current!.Roots[0].Find("NextCostume")!.Position));
        Assert.Equal("party", app.Runtime.Find<SkinController>()!.CurrentCostume);
        Assert.Equal("Skins/hat_party", Hat());

        // Tapped after the costume change, so the hat moves on from the party one.
        app.Host.Tap(cameras.WorldToScreen(skeleton.SceneObject.Position));
        Assert.Equal("Skins/hat_king", Hat());
        Assert.StartsWith("Vehicles/wheelby_zeli", skeleton.SlotRenderer("body")!.Sprite!.Name);
    }
}
