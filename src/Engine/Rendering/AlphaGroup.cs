using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Rendering;

/// <summary>Multiplies the alpha of every renderer on its object and below: fades whole panels at once.</summary>
public sealed class AlphaGroup : Component
{
    private float _alpha = 1;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0, 1);
    }
}
