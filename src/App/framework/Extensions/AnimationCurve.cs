using LittleCity.Framework.Data;
namespace LittleCity.Framework.Extensions;

/// <summary>A curve through keys with tangents (cubic Hermite between neighbours), holding its end values outside them.</summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys;

    public AnimationCurve(params Keyframe[] keys) => _keys = keys.OrderBy(k => k.Time).ToList();

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>The bend of a curved text: 0 at both ends, 1 in the middle, flat at all three keys.</summary>
    public static AnimationCurve Arch() => new(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));

    public float Evaluate(float time)
    {
        if (_keys.Count == 0) return 0;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        var i = 1;
        while (_keys[i].Time < time) i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * span * a.OutTangent
            + (-2 * t3 + 3 * t2) * b.Value + (t3 - t2) * span * b.InTangent;
    }
}
