namespace LittleCity.Play.Tutorial;

/// <summary>How a visual hint turns: upright above the screen's middle and upside down below it, or at a set angle.</summary>
public sealed class TutorialRotationSettings
{
    /// <summary>True: 0 degrees when the trigger lies above world y 0, else 180.</summary>
    public bool AutoRotation { get; set; } = true;

    /// <summary>Degrees around z used when <see cref="AutoRotation"/> is off.</summary>
    public float ManualRotationZ { get; set; }
}
