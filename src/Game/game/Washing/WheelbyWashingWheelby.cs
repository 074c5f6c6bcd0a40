using LittleCity.Engine.Animation;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Widgets;
using LittleCity.Play.Painting;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Washing;

/// <summary>
/// The root of a washing vehicle's template: its dirt, rust and foam pictures, the three painting shapes the
/// tools clear (brush: foam spread; water: foam washed off; dryer: rust blown away), their painting camera, the
/// wrong-tap areas and the step-change effect.
/// </summary>
/// <remarks>The animator takes the trigger <see cref="HappyTrigger"/> when the vehicle is clean.</remarks>
public sealed class WheelbyWashingWheelby : Component
{
    public const string HappyTrigger = "Happy";

    /// <summary>Wrong-tap areas the template must hold: one each for the brush's, the water's and the dryer's hint.</summary>
    public const int WrongTapAreasNeeded = 3;

    public Animator? Animator { get; init; }

    public List<SpriteRenderer> Dirt { get; init; } = new();

    public List<SpriteRenderer> Rust { get; init; } = new();

    public List<SpriteRenderer> Foam { get; init; } = new();

    public PaintingCameraController? PaintingCamera { get; init; }

    /// <summary>The water step's shape: the foam washed off.</summary>
    public PaintingShapeController? FoamToAlphaShapeController { get; init; }

    /// <summary>The brush step's shape: the foam spread.</summary>
    public PaintingShapeController? FoamFromAlphaShapeController { get; init; }

    /// <summary>The dryer step's shape: the rust removed.</summary>
    public PaintingShapeController? RustToAlphaShapeController { get; init; }

    public List<WrongTapButton> WrongTapButtons { get; init; } = new();

    public ParticleEmitter? Fx { get; init; }

    /// <summary>Gives wrong-tap area 0 the brush's hint, area 1 the water's and area 2 the dryer's.</summary>
    public void Init(SwypeGhostTutorialObject? brush, SwypeGhostTutorialObject? water, SwypeGhostTutorialObject? dryer)
    {
        if (WrongTapButtons.Count < WrongTapAreasNeeded)
        {
            Runtime.Log.Error($"{nameof(WheelbyWashingWheelby)} on '{Name}' has {WrongTapButtons.Count} wrong-tap areas; {WrongTapAreasNeeded} are needed.");
        }
        SwypeGhostTutorialObject?[] hints = [brush, water, dryer];
        for (var i = 0; i < hints.Length && i < WrongTapButtons.Count; i++)
            if (hints[i] is { } hint) WrongTapButtons[i].Init(hint);
    }

    public void PlayFx() => Fx?.Play();
}
