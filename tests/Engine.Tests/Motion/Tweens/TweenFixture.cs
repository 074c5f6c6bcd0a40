using LittleCity.Engine.Hosting;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Motion.Tweens;

/// <summary>A headless host with one live object; frames of 1/8 s keep sampled times exact.</summary>
internal sealed class TweenFixture
{
    public TweenFixture(double frameSeconds = 0.125)
    {
        Host = new HeadlessHost(frameSeconds);
        Obj = Runtime.CreateObject("Mover");
    }

    public HeadlessHost Host { get; }

    public EngineRuntime Runtime => Host.Runtime;

    public TweenManager Tweens => Host.Services.Tweens;

    public SceneObject Obj { get; }

    public double Now => Runtime.Time.Game.Time;

    /// <summary>A float that tweens can drive, linear unless eased otherwise.</summary>
    public Tweener<float> Float(Box box, float end, float duration) =>
        Tweens.To(() => box.Value, v => box.Value = v, end, duration).SetEase(Ease.Linear);

    public sealed class Box
    {
        public float Value;
    }
}
