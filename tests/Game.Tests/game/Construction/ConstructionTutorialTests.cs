/*
 * Boots a construction site and checks that the scheduler resolved by its base type is exactly the
 * ghost variant, has its three tutors set and lives in the current scene.
 */
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.Tests.Game.Construction;

using Buildings = LittleCity.Game.Houses.Buildings;

public sealed class ConstructionTutorialTests
{
    [Fact]
    public void The_construction_scene_has_the_hint_scheduler_with_the_brush_and_phantom_tutors()
    {
        using var site = new ConstructionFixture().Start(Buildings.House1);

        var controller = Assert.IsType<TutorialControllerWithGhost>(site.App.Scene.Resolve<TutorialController>());
        Assert.NotNull(controller.SwypeGhostTutor);
        Assert.NotNull(controller.SwypeBrushTutor);
        Assert.NotNull(controller.TapTutor);
        // A scheduler left in another scene would fail here.
        Assert.Equal(site.App.Runtime.Scenes.Current, controller.SceneObject.Scene);
    }
}
