using System.Numerics;

namespace LittleCity.Play.Tutorial.Tap;

/// <summary>One show of the tapping hand: its pause, rotation and the world point it presses.</summary>
public sealed class TapTutorialObjectSettings : AbstractTutorialObjectSettings
{
    public TapTutorialObjectSettings(float repeatDelayTime, float visualRotationZ, Vector3 position)
        : base(repeatDelayTime, visualRotationZ) => Position = position;

    /// <summary>World point of the hand; only x and y are used.</summary>
    public Vector3 Position { get; }
}
