/*
 * Checks how long an emitter plays and how many particles it holds, for a single burst and for a
 * steady stream. Time advances by 0.1 seconds a frame, so frame counts translate directly into
 * seconds.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Rendering;

namespace LittleCity.Engine.Tests.Rendering;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// One frame is stepped after loading, so the emitter is already live and running before a test
    /// calls Play.
    /// </summary>
    private static (HeadlessHost Host, ParticleEmitter Emitter) Setup(Action<ParticleEmitter> configure)
    {
        var host = new HeadlessHost(frameSeconds: 0.1);
        ParticleEmitter? emitter = null;
        host.Runtime.Scenes.Register("S", s =>
        {
            emitter = s.CreateObject("Fx").AddComponent(new ParticleEmitter { Sprite = Sprite.FromImage("dot", new PixelImage(2, 2)) });
            configure(emitter);
        });
        host.Runtime.LoadFirstScene("S");
        host.Step();
        return (host, emitter!);
    }

    [Fact]
    public void A_burst_lives_its_lifetime_then_the_emitter_stops_playing()
    {
        var (host, fx) = Setup(e => { e.BurstCount = 10; e.Lifetime = 0.5f; });
        Assert.False(fx.IsPlaying);
        fx.Play();
        Assert.Equal(10, fx.ParticleCount);
        // After 0.4 seconds the particles are inside their 0.5 second lifetime; two more frames
        // bring it to 0.6 and they are gone.
        host.RunFrames(4);
        Assert.True(fx.IsPlaying);
        host.RunFrames(2);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void A_stream_emits_at_its_rate_for_its_duration_and_stops_on_request()
    {
        var (host, fx) = Setup(e =>
        {
            // 20 a second for one second makes about 20 particles, with one either way allowed for
            // frame timing. A lifetime of 5 seconds outlasts the run, so none expire.
            e.BurstCount = 0; e.Rate = 20; e.Duration = 1; e.Lifetime = 5;
            e.Direction = 90; e.Spread = 0; e.SpeedRange = new Vector2(1, 1); e.Gravity = 10;
        });
        fx.Play();
        host.RunFrames(10);
        Assert.InRange(fx.ParticleCount, 19, 21);
        host.RunFrames(10);
        Assert.InRange(fx.ParticleCount, 19, 21);
        // Emission has ended, but living particles keep the emitter playing until it is stopped
        // and cleared.
        Assert.True(fx.IsPlaying);
        fx.Stop(clear: true);
        Assert.False(fx.IsPlaying);
    }
}
