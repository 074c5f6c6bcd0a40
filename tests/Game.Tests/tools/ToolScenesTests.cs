using LittleCity.Game.CityMap;
using LittleCity.Tools.Game.CityMapPhotos;

namespace LittleCity.Game.Tests.Tools;

public sealed class ToolScenesTests
{
    // The tool scenes are named after no level, which the scene flow notes; anything else is a fault.
    private static string Faults(AppFixture app) => string.Join("\n", app.Faults().Split('\n').Where(l => l.Length > 0 && !l.Contains("LevelId")));

    [Theory]
    [InlineData(CityMapPhotosPreviewScene.Name, true)]
    [InlineData(CityMapPhotosPreviewScene.GlareName, false)]
    public void The_photos_preview_shows_the_first_card_flying_or_resting(string scene, bool flying)
    {
        using var app = new AppFixture().Boot(scene);
        app.Host.Advance(1);

        Assert.Equal("", Faults(app));
        var card = app.Runtime.Find<CityMapPhotosController>()!.CurrentPhoto!;
        Assert.Equal(flying, card.IsOnScreen);
        Assert.Equal(flying ? CityMapPhoto.ScreenScale : 1, card.SceneObject.LocalScale.X, 2);
    }
}
