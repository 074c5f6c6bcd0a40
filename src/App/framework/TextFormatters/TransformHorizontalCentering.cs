using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.TextFormatters;

/// <summary>Spreads plain objects evenly along world x: between ±<see cref="ExtremeValue"/>, or <see cref="Offset"/> apart around 0.</summary>
/// <remarks>An object listed twice is placed by its first index.</remarks>
public sealed class TransformHorizontalCentering : Component
{
    public List<SceneObject> Objects { get; } = new();

    public float ExtremeValue { get; set; } = -8;

    public float Offset { get; set; } = 1;

    /// <summary>From −|<see cref="ExtremeValue"/>| to +|<see cref="ExtremeValue"/>|; needs two objects at least.</summary>
    public void RebuildWithExtremeValue()
    {
        if (Objects.Count < 2)
        {
            Runtime.Log.Warning($"{nameof(TransformHorizontalCentering)} on '{Name}' needs two objects to spread, has {Objects.Count}");
            return;
        }
        var extreme = Math.Abs(ExtremeValue);
        var step = extreme * 2 / (Objects.Count - 1);
        Place(i => step * i - extreme);
    }

    /// <summary>Centred on 0, <see cref="Offset"/> apart.</summary>
    public void RebuildWithOffset()
    {
        var half = Offset * (Objects.Count - 1) / 2;
        Place(i => Offset * i - Math.Abs(half));
    }

    private void Place(Func<int, float> x)
    {
        foreach (var obj in Objects) obj.Position = obj.Position with { X = x(Objects.IndexOf(obj)) };
    }
}
