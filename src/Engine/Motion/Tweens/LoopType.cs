namespace LittleCity.Engine.Motion.Tweens;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,
    /// <summary>Loops alternate forwards and backwards (the easing curve plays mirrored on the way back).</summary>
    Yoyo,
    /// <summary>Each loop continues from where the previous one ended, by the same change. Sequences treat it as <see cref="Restart"/>.</summary>
    Incremental,
}
