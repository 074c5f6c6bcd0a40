using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Buttons;

namespace LittleCity.Framework.Paging;

/// <summary>The button that turns a <see cref="PagesList"/> to its next page; it works once, as it switches its hit area off.</summary>
public class NextPageButton : AbstractButton
{
    public PagesList? PagesList { get; set; }

    /// <summary>Puts the button at scale 0.</summary>
    public virtual void Hide()
    {
        SceneObject.DoKill();
        SceneObject.LocalScale = Vector3.Zero;
    }

    /// <summary>Scales the button to 1 over 0.6 s (out-back) after <paramref name="delay"/> seconds, then runs <paramref name="callback"/>.</summary>
    public virtual void Show(float delay, Action? callback)
    {
        SceneObject.DoKill();
        SceneObject.DoScale(1, 0.6f).SetEase(Ease.OutBack).SetDelay(delay).OnComplete(() => callback?.Invoke());
    }

    protected override void ButtonAction()
    {
        PagesList?.GoToNextPage();
        SetColliderState(false);
    }
}
