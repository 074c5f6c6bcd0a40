/*
 * Builds real frames and inspects their camera passes to check that popups are drawn by the popup
 * camera only. The fixture is created with sprites because frames need the shipped pictures.
 */
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Popups;

namespace LittleCity.Game.Tests.Framework.Popups;

public sealed class PopupLayerDrawTests : IDisposable
{
    private readonly PopupFixture _f = new(withSprites: true);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Popups_are_drawn_by_the_popup_camera_alone_over_the_scene_with_the_dimmer_behind_them()
    {
        _f.Manager.ShowPopup(PopupId.Settings);
        _f.Advance(0.5);

        var passes = _f.Runtime.Services.Frame.Build().Passes;

        Assert.Equal(2, passes.Count);
        // The scene has nothing to draw, so any command here would be a popup leaking into the
        // scene camera.
        Assert.Empty(passes[0].Commands);
        Assert.Same(_f.Camera.Camera, passes[1].Camera);
        // Dimmer, window frame, close button, in drawing order.
        Assert.Equal([140, 255, 255], passes[1].Commands.Select(c => (int)c.Tint.A));

        // The popup is now 4.5 s old, past the 4.0 s before which a close is refused.
        _f.Advance(4);
        _f.Manager.ClosePopup(null);
        _f.Advance(0.5);
        Assert.Single(_f.Runtime.Services.Frame.Build().Passes);
    }
}
