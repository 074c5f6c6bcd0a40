using System.Numerics;
using LittleCity.Engine.Graphics;

namespace LittleCity.Engine.Rendering;

/// <summary>
/// A small particle system: bursts and streams of sprites with speed, spread, gravity, spin, fade and lifetime.
/// </summary>
/// <remarks>Particles live in world space and advance on game time in the component's update.</remarks>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = new();
    private float _streamAccumulator;
    private double _playStarted = double.NegativeInfinity;

    public Sprite? Sprite { get; set; }

    /// <summary>Extra pictures picked at random per particle.</summary>
    public List<Sprite> Variants { get; } = new();

    /// <summary>Particles per second while playing (0 for bursts only).</summary>
    public float Rate { get; set; }

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int BurstCount { get; set; } = 12;

    /// <summary>How long a stream lasts after <see cref="Play"/>; bursts ignore it.</summary>
    public float Duration { get; set; } = 1;

    public bool Looping { get; set; }

    public float Lifetime { get; set; } = 1;

    public Vector2 SpeedRange { get; set; } = new(1, 3);

    /// <summary>Direction in degrees (90 = up) and the spread around it.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;

    /// <summary>World units per second squared, downwards.</summary>
    public float Gravity { get; set; }

    public Vector2 SizeRange { get; set; } = new(0.2f, 0.4f);

    public float SpinRange { get; set; } = 180;

    /// <summary>Fade out over the particle's life.</summary>
    public bool FadeOut { get; set; } = true;

    public List<Vector4> Colors { get; } = new();

    public bool IsPlaying => StreamActive || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    private bool StreamActive => Rate > 0 && (Looping || Time.Game.Time - _playStarted < Duration);

    public void Play()
    {
        _playStarted = Time.Game.Time;
        _streamAccumulator = 0;
        Emit(BurstCount);
    }

    /// <summary>Stops emitting; living particles finish unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playStarted = double.NegativeInfinity;
        if (clear) _particles.Clear();
    }

    public void Emit(int count)
    {
        var random = Runtime.Random;
        var origin = SceneObject.Position;
        for (var i = 0; i < count; i++)
        {
            var angle = (Direction + random.Range(-Spread / 2, Spread / 2)) * MathF.PI / 180;
            var speed = random.Range(SpeedRange.X, SpeedRange.Y);
            var sprite = Variants.Count > 0 && random.Value < 0.5f ? random.Pick(Variants) : Sprite ?? (Variants.Count > 0 ? Variants[0] : null);
            _particles.Add(new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Size = random.Range(SizeRange.X, SizeRange.Y),
                Spin = random.Range(-SpinRange, SpinRange),
                Color = Colors.Count > 0 ? random.Pick(Colors) : Vector4.One,
                Sprite = sprite,
            });
        }
    }

    protected internal override void OnUpdate()
    {
        var dt = Time.Game.DeltaTime;
        if (StreamActive)
        {
            _streamAccumulator += Rate * dt;
            var n = (int)_streamAccumulator;
            _streamAccumulator -= n;
            if (n > 0) Emit(n);
        }
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= Lifetime) { _particles.RemoveAt(i); continue; }
            p.Velocity -= new Vector2(0, Gravity * dt);
            p.Position += new Vector3(p.Velocity * dt, 0);
            p.Rotation += p.Spin * dt;
        }
    }

    protected internal override void Submit(RenderContext context)
    {
        var tint = Renderer.ToVector(Tint);
        foreach (var p in _particles)
        {
            if (p.Sprite is not { } sprite) continue;
            var fade = FadeOut ? 1 - p.Age / Lifetime : 1;
            var blended = p.Color * tint;
            blended.W *= fade;
            var color = ToColor32(blended);
            var aspect = sprite.WorldSize.Y / MathF.Max(sprite.WorldSize.X, 1e-4f);
            var w = p.Size;
            var h = p.Size * aspect;
            var m = Matrix4x4.CreateRotationZ(p.Rotation * MathF.PI / 180) * Matrix4x4.CreateTranslation(p.Position);
            context.AddRect(sprite.Texture, m, -w / 2, -h / 2, w, h,
                RenderContext.UvOf(sprite.Region, sprite.Texture.Width, sprite.Texture.Height), color);
        }
    }

    private sealed class Particle
    {
        public Vector3 Position;
        public Vector2 Velocity;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Age;
        public Vector4 Color;
        public Sprite? Sprite;
    }
}
