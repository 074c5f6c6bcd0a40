using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Construction;

/// <summary>The building site's particle bursts: dust puffs, sparks and sparkles.</summary>
public static class SiteEffects
{
    public const string DustSprite = "Construction/dust_puff";
    public const string SparkSprite = "Construction/spark";
    public const string SparkleSprite = "ProgressPopup/sparkle";

    /// <summary>A burst of <paramref name="count"/> pictures at <paramref name="position"/> under <paramref name="parent"/>, played on demand.</summary>
    public static ParticleEmitter Burst(SceneObject parent, string name, string sprite, Vector3 position, int count, int order,
        float speed = 2.5f, float size = 0.5f, float gravity = 0)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        var emitter = obj.AddComponent(new ParticleEmitter
        {
            Duration = 0.5f,
            BurstCount = count,
            Lifetime = 0.8f,
            SpeedRange = new Vector2(speed * 0.5f, speed),
            SizeRange = new Vector2(size * 0.6f, size),
            Gravity = gravity,
            SortingOrder = order,
        });
        emitter.Sprite = emitter.Render?.Sprites.Get(sprite);
        return emitter;
    }

    /// <summary>A low cloud of dust rolling out sideways along the ground.</summary>
    public static ParticleEmitter Dust(SceneObject parent, string name, Vector3 position, int order, int count = 14) =>
        Burst(parent, name, DustSprite, position, count, order, speed: 2.2f, size: 0.9f, gravity: -0.5f);
}
