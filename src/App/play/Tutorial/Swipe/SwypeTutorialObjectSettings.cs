using System.Numerics;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>One show of a swipe hint: what it shows, where it starts, the curve's points and the move's easing.</summary>
public sealed class SwypeTutorialObjectSettings : AbstractTutorialObjectSettings
{
    public SwypeTutorialObjectSettings(float repeatDelayTime, float visualRotationZ, SwypeTutorialType type, Vector3 startPos,
        IReadOnlyList<Vector3> path, Ease easeType)
        : base(repeatDelayTime, visualRotationZ)
    {
        Type = type;
        StartPos = startPos;
        Path = path.ToArray();
        EaseType = easeType;
    }

    public SwypeTutorialType Type { get; }

    /// <summary>World point the gesture starts from.</summary>
    public Vector3 StartPos { get; }

    /// <summary>World points the curve passes after the start, in order.</summary>
    public IReadOnlyList<Vector3> Path { get; }

    /// <summary>Easing of the move along the curve.</summary>
    public Ease EaseType { get; }

    public bool ShowsHand => (Type & SwypeTutorialType.Hand) != 0;

    public bool ShowsTrail => (Type & SwypeTutorialType.Trail) != 0;
}
