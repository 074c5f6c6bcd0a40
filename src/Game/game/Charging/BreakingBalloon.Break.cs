using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Charging;

public sealed partial class BreakingBalloon
{
    public const float SparkGrowTime = 0.05f;
    public const float SparkShrinkTime = 0.15f;
    public const float SparkScale = 0.75f;
    public const float SparkFadeTime = 0.2f;
    public const float BodyFadeTime = 0.15f;
    public const float SwellTime = 0.3f;
    public const float SwellScale = 2.5f;

    // How far the sparks' arc bows out from the straight line to the bar.
    private const float SparkArc = 1.2f;

    /// <summary>
    /// Pops the balloon: the burst plays, the pop is counted, the sparks fly to the charge bar, the body swells
    /// and fades; once the last spark has arrived the balloon goes back to its pool. Only the first call of a
    /// flight does anything.
    /// </summary>
    public void Break()
    {
        if (_broken || !_inFlight) return;
        _broken = true;
        ActionEffect?.Play();
        OnTutorAction();
        SetColliderState(false);
        _breakingBalloonsMinigame?.PopBaloon(_forceBreak);
        SceneObject.DoKill();

        var longest = 0f;
        foreach (var spark in FlashParents) longest = Math.Max(longest, LaunchSpark(spark));
        foreach (var sprite in FlashParentSprites)
            Tweens.ToAlpha(() => sprite.Color, c => sprite.Color = c, 1f, SparkFadeTime).SetLink(this);
        foreach (var sprite in Sprite)
            Tweens.ToAlpha(() => sprite.Color, c => sprite.Color = c, 0f, BodyFadeTime).SetLink(this);

        var body = Ballon ?? SceneObject;
        body.DoScale(new Vector3(SwellScale, SwellScale, 1), SwellTime).SetLink(this).OnComplete(() =>
            Tweens.DelayedCall(longest, AfterSparks).SetUpdate(true).SetLink(this));
    }

    // Sends one spark along an arc to the bar's lightning; returns the flight's seconds.
    private float LaunchSpark(SceneObject spark)
    {
        var random = Runtime.Random;
        spark.SetLayerRecursively(SceneLayers.Ui);
        var target = ProgressBar?.LightningTarget?.Position ?? new Vector3(0, 3, 0);
        var at = SceneObject.Position;
        var start = new Vector3(at.X + random.Range(-1f, 1f), at.Y + random.Range(-1f, 1f), target.Z + random.Range(-2f, -1f));
        spark.Position = start;
        spark.LocalScale = Vector3.Zero;
        var end = new Vector3(target.X, target.Y, start.Z);
        var chord = end - start;
        var side = Vector3.Normalize(new Vector3(-chord.Y, chord.X, 0) + new Vector3(1e-4f, 0, 0)) * SparkArc * (random.Value < 0.5f ? -1 : 1);
        var middle = start + chord * 0.5f + side;
        var path = new TweenPath([start, middle, end], PathType.CatmullRom);
        var duration = path.Length / random.Range(7.5f, 12.5f);
        var last = start;
        spark.DoPath([middle, end], duration, PathType.CatmullRom).SetEase(Ease.InOutQuad).SetLink(this)
            .OnUpdate(() =>
            {
                var now = spark.Position;
                var step = now - last;
                if (step.LengthSquared() > 1e-8f) spark.LocalRotation = MathF.Atan2(step.Y, step.X) * 180f / MathF.PI;
                last = now;
            })
            .OnComplete(() => ProgressBar?.ShowIcon());
        spark.DoScale(SparkScale, SparkGrowTime).SetLink(this);
        spark.DoScale(0f, SparkShrinkTime).SetDelay(Math.Max(0, duration - 0.1f)).SetLink(this);
        return duration;
    }

    private void AfterSparks()
    {
        foreach (var sprite in FlashParentSprites) sprite.Alpha = 0;
        foreach (var spark in FlashParents) spark.LocalPosition = Vector3.Zero;
        ReturnToPool();
    }

    private WheelbyChargingProgressBar? ProgressBar => _uiController?.ProgressBar;
}
