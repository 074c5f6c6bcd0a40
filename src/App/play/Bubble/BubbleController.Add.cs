using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Play.Bubble;

public partial class BubbleController
{
    /// <summary>Seconds an added item takes to fly into the bubble.</summary>
    public const float AddTime = 0.5f;

    /// <summary>
    /// Puts <paramref name="item"/> into the bubble: it is parented to the bubble picture, waits 0.2 s, flies
    /// to the bubble's centre plus <paramref name="offset"/> while taking <paramref name="scale"/> and
    /// <paramref name="rotation"/>; then the bubble hides, the item's object is deactivated and
    /// <paramref name="onComplete"/> runs.
    /// </summary>
    public virtual void AddItemToBubble(SceneObject item, Vector3 offset, Vector3 scale, float rotation, Action? onComplete)
    {
        if (Bubble == null) return;
        item.SetParent(Bubble);
        FlyIn(item, offset, scale, rotation, HideTime, () => HideBubble(() =>
        {
            item.SetActive(false);
            onComplete?.Invoke();
        }));
    }

    /// <summary>As <see cref="AddItemToBubble"/> without re-parenting and without hiding; the flight starts after <paramref name="delay"/>.</summary>
    public virtual void AddItemToBubbleWithoutHide(SceneObject item, Vector3 offset, Vector3 scale, float rotation, Action? onComplete, float delay) =>
        FlyIn(item, offset, scale, rotation, delay, onComplete);

    private void FlyIn(SceneObject item, Vector3 offset, Vector3 scale, float rotation, float delay, Action? onComplete)
    {
        if (Bubble == null) return;
        item.SetZ(Bubble.Position.Z - 1);
        var end = Bubble.Position - new Vector3(0, 0, 1) + offset;
        item.DoMove(end, AddTime).SetDelay(delay).SetLink(item).OnComplete(() => onComplete?.Invoke());
        item.DoScale(scale, AddTime).SetDelay(delay).SetLink(item);
        item.DoRotate(rotation, AddTime).SetDelay(delay).SetLink(item);
    }
}
