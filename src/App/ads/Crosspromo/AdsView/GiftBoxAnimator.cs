using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The gift box's moves behind three triggers: "reset" (closed and still), "react" (a wobble), "open" (the lid flies off, the box sinks away).</summary>
public sealed class GiftBoxAnimator : Component
{
    public const string ResetTrigger = "reset";
    public const string ReactTrigger = "react";
    public const string OpenTrigger = "open";

    /// <summary>The box body and its lid; set on the template.</summary>
    public SceneObject Box { get; set; } = null!;

    public SceneObject Lid { get; set; } = null!;

    /// <summary>Where the lid rests on the box.</summary>
    public Vector3 LidRest { get; set; }

    /// <summary>The last trigger fired, for tests and previews.</summary>
    public string LastTrigger { get; private set; } = ResetTrigger;

    public void SetTrigger(string trigger)
    {
        LastTrigger = trigger;
        Box.DoKill();
        Lid.DoKill();
        switch (trigger)
        {
            case ResetTrigger:
                Box.LocalScale = Vector3.One;
                Box.LocalRotation = 0;
                Lid.LocalPosition = LidRest;
                Lid.LocalRotation = 0;
                SetAlpha(1);
                break;
            case ReactTrigger:
                Box.LocalScale = Vector3.One;
                Box.DoPunchScale(new Vector3(0.18f, -0.14f, 0), 0.45f, 6);
                Lid.LocalPosition = LidRest;
                Lid.DoPunchPosition(new Vector3(0, 0.35f, 0), 0.45f, 5);
                break;
            case OpenTrigger:
                Box.DoPunchScale(new Vector3(0.25f, -0.2f, 0), 0.5f, 4);
                Lid.DoLocalMove(LidRest + new Vector3(1.6f, 3.2f, 0), 0.7f).SetDelay(0.3f).SetEase(Ease.OutQuad);
                Lid.DoLocalRotate(-40, 0.7f).SetDelay(0.3f);
                Tweens.To(() => 1f, SetAlpha, 0f, 0.3f).SetDelay(0.8f).SetTarget(Box);
                break;
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var renderer in Box.DepthFirst().SelectMany(o => o.Components).OfType<Engine.Rendering.Renderer>()) renderer.Alpha = alpha;
        foreach (var renderer in Lid.DepthFirst().SelectMany(o => o.Components).OfType<Engine.Rendering.Renderer>()) renderer.Alpha = alpha;
    }
}
