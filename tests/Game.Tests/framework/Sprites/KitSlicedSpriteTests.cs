/*
 * Checks how a sliced toolkit sprite divides its height between its borders and its middle, by
 * building a frame and measuring the quads in it.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Tests.Framework.Sprites;

public sealed class KitSlicedSpriteTests
{
    /// <summary>
    /// At height 10 the two 10 px borders do not fit, so they shrink to 5 px each and the middle
    /// row disappears.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 10f, 180f, 10f })]
    [InlineData(10, new[] { 5f, 5f })]
    public void The_borders_keep_their_size_and_the_middle_stretches(float height, float[] rowHeights)
    {
        var scene = new SpriteScene();
        scene.Runtime.Services.Screen.Set(1280, 720);
        var cam = scene.Runtime.CreateObject("Camera");
        cam.LocalPosition = new Vector3(0, 0, -10);
        // Half the view is 3.6 units high, so 720 px / 7.2 units gives the 100 px per unit used
        // below.
        cam.AddComponent(new Camera { OrthographicSize = 3.6f });
        var picture = Sprite.FromImage("Test/bar", new PixelImage(20, 40));
        var sliced = scene.Runtime.CreateObject("Bar").AddComponent(new KitSlicedSprite
        {
            Collection = new KitSpriteCollection([picture]),
            SpriteId = 0,
            Dimensions = new Vector2(20, height),
            Borders = new Vector4(0, 10, 0, 10),
            Anchor = new Vector2(0.5f, 1),
        });

        var quads = scene.Runtime.Services.Frame.Build().Passes.Single().Commands;

        // Bottom row first; 100 px per unit on this camera, so pixels equal logical pixels.
        Assert.Equal(rowHeights, quads.Select(q => MathF.Round(q.BottomLeft.Y - q.TopLeft.Y, 3)));
        Assert.All(quads, q => Assert.Equal(20, q.TopRight.X - q.TopLeft.X, 3));
        // The anchor's Y of 1 hangs the bar from its object, which stands at the screen's middle:
        // 720 / 2 = 360.
        Assert.Equal(360, quads[^1].TopLeft.Y, 3);
        Assert.Equal(360 + height, quads[0].BottomLeft.Y, 3);
        // The top row samples 10 of the picture's 40 px, 0.25, even when it is squeezed to 5 px.
        Assert.Equal(0.25f, quads[^1].Uv.W, 3);
        sliced.Dimensions = new Vector2(20, 0);
        Assert.Empty(scene.Runtime.Services.Frame.Build().Passes.Single().Commands);
    }
}
