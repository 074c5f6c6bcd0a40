using System.Numerics;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Play.Bubble;

public abstract partial class BubbleDragAndDropBaseItem
{
    /// <summary>
    /// A drop found no target that accepts the item. With <see cref="ReturnToBubble"/> off the picture shakes,
    /// vanishes with a burst and the item reappears in the bubble; with it on and no preview the picture shakes
    /// and the item flies home into the reopened bubble; with a preview it flies home at once. Then
    /// <see cref="Framework.Drag.AbstractDragAndDropItem{T,U}.SoundWrongPlace"/>.
    /// </summary>
    protected virtual void OnTargetPlaceFailed()
    {
        var picture = Item ?? SceneObject;
        var centre = SceneObject.Position;
        if (!ReturnToBubble)
        {
            DragEnabled = false;
            Shake(picture, centre, AfterShakeBeforeVanish, AfterVanish, true);
        }
        else if (Preview == null)
        {
            Shake(picture, centre, ReturnHome, null, false);
        }
        else
        {
            ReturnHome();
        }
        SoundWrongPlace();
    }

    protected override void GoToOriginPos()
    {
        GoToOriginPosStart();
        _homeTween?.Kill();
        _homeTween = SceneObject.DoLocalMove(GetOriginPos(), ReturnTime).SetEase(Ease.InCubic).SetLink(this).OnComplete(() =>
        {
            _homeTween = null;
            DragEnabled = true;
            GoToOriginPosEnd();
        });
    }

    /// <summary>
    /// Back home in the bubble: only when <see cref="ReturnToBubble"/> is on, dragging waits until the preview
    /// has come back with a punch of the bubble, or until the picture has grown back; it then comes on unless
    /// <see cref="DragForceDisable"/>.
    /// </summary>
    protected override void GoToOriginPosEnd()
    {
        if (!ReturnToBubble) return;
        DragEnabled = false;
        if (Preview != null)
        {
            if (Item != null) Item.LocalScale = Vector3.Zero;
            if (BubbleController == null)
            {
                AllowDragAgain();
                return;
            }
            BubbleController.ShowPreviewImmediate();
            BubbleController.Punch(AllowDragAgain);
        }
        else if (Item == null || Item.LocalScale == Vector3.One)
        {
            AllowDragAgain();
        }
        else
        {
            SwitchOnItem(SwitchOnTime, AllowDragAgain);
        }
    }

    private void AllowDragAgain()
    {
        if (!DragForceDisable) DragEnabled = true;
    }

    private void ReturnHome()
    {
        if (BubbleController is { IsShowing: false } bubble) bubble.ShowBubbleEmpty(0, null);
        GoToOriginPos();
    }

    private void AfterShakeBeforeVanish()
    {
        if (Preview == null) return;
        ShowAgainInBubble(false);
    }

    private void AfterVanish()
    {
        if (Preview != null) return;
        SceneObject.LocalPosition = GetOriginPos();
        ShowAgainInBubble(!HideBubbleAtDrag);
    }

    private void ShowAgainInBubble(bool growPicture)
    {
        void SetAvailable()
        {
            SceneObject.LocalScale = Vector3.One;
            DragEnabled = true;
            if (growPicture) SwitchOnItem(SwitchOnTime, () => DragEnabled = true);
        }

        if (BubbleController == null)
        {
            SetAvailable();
            return;
        }
        BubbleController.ShowBubble(0, SetAvailable, null);
    }

    private void Shake(Engine.Scenes.SceneObject picture, Vector3 centre, Action afterShake, Action? afterVanish, bool vanish)
    {
        if (WrongDragExecutor == null)
        {
            Runtime.Log.Error($"{GetType().Name} on '{Name}' has no wrong-drop executor; the item comes back without its shake");
            afterShake();
            if (vanish)
            {
                picture.LocalScale = Vector3.Zero;
                afterVanish?.Invoke();
            }
            return;
        }
        WrongDragExecutor.Execute(picture, () => centre, afterShake, afterVanish, vanish);
    }
}
