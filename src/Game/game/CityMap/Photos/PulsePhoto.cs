using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>
/// Lets a house photo pulse gently: after a start delay it grows to <see cref="FinishScale"/> and back, rests
/// <see cref="DelayBetweenPulse"/> seconds, and pulses again for ever. Holding the photo down pauses the pulse.
/// </summary>
/// <remarks>
/// The pulse itself is a <see cref="PulseObject"/> on the same object, made when the photo is created with the
/// photo's settings; set them before, as <see cref="PulsePhotoController"/> does from the parent.
/// </remarks>
public sealed class PulsePhoto : Component
{
    private PulseObject? _pulse;

    /// <summary>The photo's house.</summary>
    public Buildings Building { get; set; }

    /// <summary>Uniform scale at the top of a pulse.</summary>
    public float FinishScale { get; set; } = 1.1f;

    /// <summary>Seconds from rest to the top of a pulse.</summary>
    public float PulseTime { get; set; } = 0.8f;

    public Ease EaseType { get; set; } = Ease.InOutSine;

    /// <summary>Seconds before the first pulse.</summary>
    public float StartDelay { get; set; }

    /// <summary>Seconds of rest after each pulse.</summary>
    public float DelayBetweenPulse { get; set; }

    /// <summary>Pulse from the first frame.</summary>
    public bool AutoStart { get; set; } = true;

    /// <summary>Pressing it pauses the pulse; may be absent.</summary>
    public UiItem? UiItem { get; set; }

    /// <summary>True while the pulse runs.</summary>
    public bool IsPulsing => _pulse?.IsPulsing ?? false;

    public void PulseStart(float delay)
    {
        if (_pulse == null) return;
        Apply(_pulse);
        _pulse.PulseStart(delay);
    }

    public void PulseStop() => _pulse?.PulseStop();

    protected override void OnCreate()
    {
        _pulse = SceneObject.GetComponent<PulseObject>() ?? SceneObject.AddComponent(new PulseObject());
        Apply(_pulse);
    }

    private void Apply(PulseObject pulse)
    {
        pulse.FinishScale = FinishScale;
        pulse.PulseTime = PulseTime;
        pulse.EaseType = EaseType;
        pulse.StartDelay = StartDelay;
        pulse.DelayBetweenPulse = DelayBetweenPulse;
        pulse.AutoStart = AutoStart;
        pulse.UiItem = UiItem;
    }
}
