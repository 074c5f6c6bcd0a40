/*
 * Checks that ShapeColoringDemoController, given a shape and a painting camera, starts painting by
 * itself in its first frame and hides the shape after completion.
 */
using LittleCity.Play.Painting.NewShapeColoring;

namespace LittleCity.Game.Tests.Play.Painting;

public class ShapeColoringDemoControllerTests
{
    [Fact]
    public void The_demo_paints_its_shape_from_the_first_frame_and_hides_it_when_complete()
    {
        using var f = new PaintingFixture();
        f.Runtime.CreateObject("Demo").AddComponent(new ShapeColoringDemoController
        {
            PaintingShapeController = f.Shape,
            PaintingCameraController = f.Camera,
        });
        f.Host.Step();
        Assert.True(f.Collider.Enabled);
        Assert.Same(f.Camera.CurrentTexture, f.Mesh.Texture);

        // All 400 pixels of the 20 × 20 mask are painted, and the second that follows outlasts the
        // fixture's 0.5 s completion delay.
        f.Check(400);
        f.Host.Advance(1);

        Assert.Equal(["pre-complete", "complete"], f.Events);
        Assert.False(f.Shape.SceneObject.ActiveSelf);
    }
}
