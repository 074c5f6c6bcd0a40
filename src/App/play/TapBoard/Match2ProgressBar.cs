using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Play.TapBoard;

/// <summary>The match's progress: a mask slid up by <see cref="EndPos"/> × progress.</summary>
public class Match2ProgressBar : Component
{
    private Tween? _tween;

    /// <summary>The mask that slides up as the bar fills.</summary>
    public SceneObject? MaskBar { get; set; }

    /// <summary>Local y of the mask at full progress.</summary>
    public float EndPos { get; set; } = 8.65f;

    /// <summary>Slides the mask to <paramref name="progress"/> (0..1) of the way over 0.5 s.</summary>
    public virtual void ShowProgress(float progress)
    {
        _tween?.Kill();
        _tween = MaskBar?.DoLocalMoveY(EndPos * progress, 0.5f).SetLink(this);
    }

    /// <summary>The mask back at the start at once.</summary>
    public virtual void ResetProgress()
    {
        _tween?.Kill();
        _tween = null;
        MaskBar?.SetLocalY(0);
    }
}
