using System.Collections;
using System.Numerics;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>The gift card's animation: the box reacts and opens, the app's icon grows out with stars, then the download and close buttons appear.</summary>
public sealed class CrosspromoBigIconShowAnimation : Component
{
    private Sequence? _buttonSequence;
    private Routine? _opening;

    /// <summary>The parts, set on the template.</summary>
    public GiftBoxAnimator GiftAnimator { get; set; } = null!;

    public ParticleEmitter OpenFx { get; set; } = null!;

    public SceneObject IconParent { get; set; } = null!;

    public List<SceneObject> Stars { get; } = [];

    public SceneObject ButtonDownload { get; set; } = null!;

    public SceneObject ButtonClose { get; set; } = null!;

    /// <summary>Whether the download button is pulsing.</summary>
    public bool IsPulsing => _buttonSequence is { IsActive: true };

    public void Reset()
    {
        StopRoutine(_opening);
        _opening = null;
        GiftAnimator.SetTrigger(GiftBoxAnimator.ResetTrigger);
        foreach (var part in Stars.Append(ButtonClose).Append(ButtonDownload).Append(IconParent)) part.DoKill();
        ButtonClose.LocalScale = Vector3.Zero;
        _buttonSequence?.Kill();
        _buttonSequence = null;
        ButtonDownload.LocalScale = Vector3.Zero;
        foreach (var star in Stars) star.LocalScale = Vector3.Zero;
        IconParent.LocalScale = Vector3.Zero;
    }

    public void GiftReact() => GiftAnimator.SetTrigger(GiftBoxAnimator.ReactTrigger);

    public void GiftOpen(Action? callback)
    {
        StopRoutine(_opening);
        _opening = StartRoutine(Opening(callback));
    }

    /// <summary>The download button's endless pulse, after a 2 s rest each round.</summary>
    public void PulseButton()
    {
        _buttonSequence?.Kill();
        _buttonSequence = Tweens.Sequence()
            .AppendInterval(2)
            .Append(ButtonDownload.DoScale(1.1f, 0.4f).SetLoops(2, LoopType.Yoyo))
            .SetLoops(-1)
            .SetTarget(ButtonDownload);
    }

    private IEnumerator Opening(Action? callback)
    {
        GiftAnimator.SetTrigger(GiftBoxAnimator.OpenTrigger);
        yield return new WaitForSeconds(1.1f);
        OpenFx.Play();
        yield return new WaitForSeconds(0.2f);
        IconParent.DoScale(1, 0.7f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.7f);
        for (var i = 0; i < Stars.Count; i++)
        {
            var star = Stars[i];
            Tweens.Sequence()
                .AppendInterval(i * 0.1f)
                .Append(star.DoScale(1.5f, 0.3f).SetEase(Ease.OutBack))
                .Append(star.DoScale(1f, 0.15f))
                .SetTarget(star);
        }
        yield return new WaitForSeconds(0.9f);
        ButtonDownload.DoScale(1, 0.7f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(1f);
        ButtonClose.DoScale(1, 0.5f).OnComplete(() => callback?.Invoke());
        PulseButton();
        _opening = null;
    }
}
