using System.Numerics;

namespace LittleCity.Play.Tutorial.Drag;

/// <summary>One show of a drag hint: where the gesture starts and ends, what it shows, and the phantom it carries.</summary>
public sealed class DragAndDropObjectSettings : AbstractTutorialObjectSettings
{
    public DragAndDropObjectSettings(float repeatDelayTime, float visualRotationZ, Vector3 startPos, Vector3 targetPos,
        DragAndDropTutorialType type, DragAndDropPhantom? phantom)
        : base(repeatDelayTime, visualRotationZ)
    {
        StartPos = startPos;
        TargetPos = targetPos;
        Type = type;
        Phantom = phantom;
    }

    /// <summary>World point the gesture starts from.</summary>
    public Vector3 StartPos { get; }

    /// <summary>World point the gesture ends at.</summary>
    public Vector3 TargetPos { get; }

    public DragAndDropTutorialType Type { get; }

    /// <summary>The copy of the piece carried when <see cref="DragAndDropTutorialType.Phantom"/> is set, or none.</summary>
    public DragAndDropPhantom? Phantom { get; }

    public bool ShowsHand => (Type & DragAndDropTutorialType.Hand) != 0;

    /// <summary>The phantom travels: the flag is set and there is a phantom.</summary>
    public bool CarriesPhantom => (Type & DragAndDropTutorialType.Phantom) != 0 && Phantom is { SceneObject.IsDestroyed: false };
}
