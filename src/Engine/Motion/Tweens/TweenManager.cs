using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Time;

namespace LittleCity.Engine.Motion.Tweens;

/// <summary>
/// Plays the tweens of one runtime: creates them, steps them once per frame and finds them by target or id.
/// </summary>
/// <remarks>
/// One per runtime, made by the engine's services; it steps in <see cref="FramePhase.Tweens"/>, after the
/// scheduler and routines and before late per-frame hooks. Tweens step in the order they were created; a tween
/// created during a step first moves on the next one (still timed from its creation). Tweens run on game time
/// (scaled by the time scale); <see cref="DelayedCall"/> and tweens set to unscaled run on real time.
/// </remarks>
public sealed partial class TweenManager
{
    /// <summary>The easing of every new tween unless it sets another: the one place the default is decided.</summary>
    /// <remarks>Sequences ease <see cref="Ease.Linear"/> over their whole timeline.</remarks>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly List<Tween> _tweens = new();

    /// <summary>Made once per runtime by the engine's services, which step it every frame.</summary>
    internal TweenManager(EngineRuntime runtime) => Runtime = runtime;

    public EngineRuntime Runtime { get; }

    /// <summary>Top-level tweens still alive (nested ones count as part of their sequence).</summary>
    public int ActiveCount => _tweens.Count(t => t.IsActive && !t.IsNested);

    internal IClock Game => Runtime.Time.Game;

    internal IClock Unscaled => Runtime.Time.Unscaled;

    internal EngineLog Log => Runtime.Log;

    /// <summary>Kills the top-level tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public int Kill(object targetOrId, bool complete = false) =>
        ForEachMatching(targetOrId, t => t.Kill(complete));

    public int KillAll(bool complete = false) => ForEach(_ => true, t => t.Kill(complete));

    public int Pause(object targetOrId) => ForEachMatching(targetOrId, t => t.Pause());

    public int Play(object targetOrId) => ForEachMatching(targetOrId, t => t.Play());

    /// <summary>True while a top-level tween with this target or id is alive (paused ones included).</summary>
    public bool IsTweening(object targetOrId) =>
        _tweens.Any(t => t.IsActive && !t.IsNested && !t.IsLinkGone && t.Matches(targetOrId));

    internal T Add<T>(T tween) where T : Tween
    {
        _tweens.Add(tween);
        return tween;
    }

    internal void Tick()
    {
        foreach (var tween in _tweens.ToArray())
        {
            if (!tween.IsActive || tween.IsNested) continue;
            if (tween.IsLinkGone)
            {
                tween.KillNow();
                continue;
            }
            try
            {
                tween.Update();
            }
            catch (Exception e)
            {
                Log.Error($"Tween on {tween.Target ?? tween.Id ?? "(no target)"} failed and was killed: {e}");
                tween.KillNow();
            }
        }
        _tweens.RemoveAll(t => !t.IsActive || t.IsNested);
    }

    private int ForEachMatching(object key, Action<Tween> action) => ForEach(t => t.Matches(key), action);

    private int ForEach(Func<Tween, bool> match, Action<Tween> action)
    {
        var matching = _tweens.Where(t => t.IsActive && !t.IsNested && match(t)).ToArray();
        foreach (var t in matching) action(t);
        return matching.Length;
    }
}
