using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Game.Stages;

public abstract partial class AbstractMinigameController
{
    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time (the engine's time scale does not apply); it dies with the stage.</summary>
    protected Tween After(float seconds, Action action) => Tweens.DelayedCall(seconds, action).SetUpdate(true).SetLink(this);

    /// <summary>Plays a stage voice line at scene priority.</summary>
    protected void PlaySceneVoice(string key) => _voiceManager?.PlayVoice(key, string.Empty, null, Framework.Sounds.VoiceManager.ScenePriority);
}
