namespace LittleCity.Play.Tutorial;

/// <summary>What a trigger hands its tutor for one show.</summary>
public abstract class AbstractTutorialObjectSettings
{
    protected AbstractTutorialObjectSettings(float repeatDelayTime, float visualRotationZ)
    {
        RepeatDelayTime = repeatDelayTime;
        VisualRotationZ = visualRotationZ;
    }

    /// <summary>Seconds of pause between two runs of the hint animation.</summary>
    public float RepeatDelayTime { get; }

    /// <summary>World rotation of the hint picture, in degrees around z.</summary>
    public float VisualRotationZ { get; }
}
