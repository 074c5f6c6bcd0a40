using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Paging;

/// <summary>A page of a <see cref="PagesList"/>: placed, moved, shown and hidden by the carousel.</summary>
public class BasePage : Component
{
    /// <summary>Deactivates the page's object until it is shown.</summary>
    public void Init() => SceneObject.SetActive(false);

    public virtual void SetPosition(Vector3 point) => SceneObject.LocalPosition = point;

    /// <summary>Activates the page's object, then moves it to <paramref name="point"/>.</summary>
    public virtual void Show(Vector3 point, float moveTime, Ease ease, Action? callback)
    {
        SceneObject.SetActive(true);
        Move(point, moveTime, ease, callback);
    }

    /// <summary>Moves the page to <paramref name="point"/>; the object stays active.</summary>
    public virtual void Hide(Vector3 point, float moveTime, Ease ease, Action? callback) => Move(point, moveTime, ease, callback);

    /// <summary>Tweens the local position to <paramref name="point"/> and runs <paramref name="callback"/> when it arrives.</summary>
    public virtual void Move(Vector3 point, float moveTime, Ease ease, Action? callback)
    {
        SceneObject.DoKill();
        SceneObject.DoLocalMove(point, moveTime).SetEase(ease).OnComplete(() => callback?.Invoke());
    }
}
