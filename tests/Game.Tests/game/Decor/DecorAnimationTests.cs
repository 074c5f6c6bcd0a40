/*
 * Checks two looping decorations, a glare sweep and a drifting cloud, by sampling local positions
 * on a headless host. Each test builds a small object tree, adds the animation with its target
 * child set, steps once to start it, then advances the clock to points inside a cycle and just
 * past its end.
 */
using System.Numerics;
using LittleCity.Engine.Hosting;
using LittleCity.Game.Decor;

namespace LittleCity.Game.Tests.Game.Decor;

public sealed class DecorAnimationTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_glare_sweep_rests_at_its_end_then_starts_again_from_the_start(float delay)
    {
        var host = new HeadlessHost();
        var picture = host.Runtime.CreateObject("Picture");
        var glares = picture.CreateChild("Glares");
        picture.AddComponent(new GlareAnimation { Glares = glares, MoveDistance = 3, MoveTime = 1, Delay = delay });
        host.Step();

        host.Advance(0.5);
        Assert.InRange(glares.LocalPosition.X, 0.5f, 2.5f);
        host.Advance(0.55);
        // At 1.05 seconds the sweep of 1 second is over. With delay 1.5 the glare rests at 3 until
        // 2.5, so advancing by the delay reaches 2.55; with delay 0 the next sweep is already
        // running.
        if (delay > 0)
        {
            Assert.Equal(3, glares.LocalPosition.X, 3);
            host.Advance(delay);
        }
        // Just after the end (and any rest) the next sweep has begun from local 0.
        Assert.InRange(glares.LocalPosition.X, 0, 0.1f);
        Assert.Equal(0, glares.LocalPosition.Y);
        host.Advance(0.6);
        Assert.InRange(glares.LocalPosition.X, 1, 3);
    }

    [Fact]
    public void A_cloud_layer_at_its_default_drifts_once_every_thirty_seconds_from_where_it_began()
    {
        var host = new HeadlessHost();
        var sky = host.Runtime.CreateObject("Sky");
        var cloud = sky.CreateChild("Cloud");
        cloud.LocalPosition = new Vector3(2, 1, 0);
        sky.AddComponent(new SkyMoveAnimation { Cloud = cloud, Offset = -8 });
        host.Step();

        // Offset is the local x the cloud drifts to, not a distance: from 2 to -8 is 10 units in
        // 30 seconds, so halfway is 2 - 5 = -3. At 30.1 it is back near 2, and at 52.5, 22.5
        // seconds into the second drift, it is at 2 - 7.5 = -5.5.
        host.Advance(15);
        Assert.Equal(-3, cloud.LocalPosition.X, 1);
        host.Advance(15.1);
        Assert.InRange(cloud.LocalPosition.X, 1.7f, 2.01f);
        host.Advance(22.4);
        Assert.Equal(-5.5f, cloud.LocalPosition.X, 1);
        Assert.Equal(1, cloud.LocalPosition.Y);
    }
}
