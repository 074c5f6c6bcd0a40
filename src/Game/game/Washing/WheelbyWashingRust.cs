using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;

namespace LittleCity.Game.Washing;

/// <summary>A rust marker on the washing vehicle: it answers only id <see cref="RustId"/>, which no tool has, so tools pass over it.</summary>
public class WheelbyWashingRust : WheelbyWashingWheelbyTarget
{
    public const int RustId = 2;

    private SpriteRenderer? _rust;
    private BoxHitArea? _collider;

    public SpriteRenderer? Rust
    {
        get => _rust;
        init => _rust = value;
    }

    public BoxHitArea? Collider
    {
        get => _collider;
        init => _collider = value;
    }

    public override bool Compare(int id) => id == RustId;
}
