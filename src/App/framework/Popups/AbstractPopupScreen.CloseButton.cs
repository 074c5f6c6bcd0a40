using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Popups;

public abstract partial class AbstractPopupScreen
{
    /// <summary>Seconds the close button takes to grow once its delay is over.</summary>
    public const float CloseButtonGrowTime = 0.5f;

    /// <summary>The close button's object; none keeps the popup always closable.</summary>
    public SceneObject? CloseButton { get; set; }

    /// <summary>Reveal the close button as part of the show.</summary>
    public bool CloseButtonAutoShow { get; set; } = true;

    /// <summary>Seconds before the close button starts to appear; 0 means it is there at once and the popup is always closable.</summary>
    public float CloseButtonShowTime { get; set; } = 3.5f;

    /// <summary>Puts the close button in its start state and, with auto show, starts revealing it.</summary>
    protected virtual void CloseButtonPrepair()
    {
        if (CloseButton == null) return;
        CloseButtonInitStartState();
        if (CloseButtonAutoShow) CloseButtonShow();
    }

    /// <summary>Without a delay the button is at full size; with one it is hidden and the popup cannot be closed.</summary>
    /// <remarks>A reveal still running from an earlier show is dropped, so every show waits for the button again.</remarks>
    protected virtual void CloseButtonInitStartState()
    {
        if (CloseButton == null) return;
        CloseButton.DoKill();
        if (CloseButtonShowTime <= 0)
        {
            CloseButton.LocalScale = Vector3.One;
            return;
        }
        IsAvailableToClose = false;
        CloseButton.LocalScale = Vector3.Zero;
    }

    /// <summary>After <see cref="CloseButtonShowTime"/> the button grows to full size; then the popup may be closed.</summary>
    protected virtual void CloseButtonShow()
    {
        if (CloseButton == null || CloseButtonShowTime <= 0) return;
        CloseButton.DoScale(Vector3.One, CloseButtonGrowTime)
            .SetEase(Ease.OutBack)
            .SetDelay(CloseButtonShowTime)
            .OnComplete(() => IsAvailableToClose = true);
    }
}
