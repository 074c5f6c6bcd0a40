using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Input;

/// <summary>
/// Makes its object pressable: the <see cref="HitArea"/> on the same object catches the pointer and this
/// item raises press, click and release.
/// </summary>
/// <remarks>
/// <para>For one touch: <see cref="Pressed"/> when the pointer goes down on the item (it is the nearest
/// hit through the first UI camera that hits anything). When the pointer leaves the item while held, the
/// item stops counting as pressed and no click follows, even if the pointer comes back. On release:
/// <see cref="Clicked"/> when it still counts as pressed and the pointer is over it, then
/// <see cref="Released"/> wherever the pointer is. A tap gives Pressed, Clicked, Released; a press that
/// slides off gives Pressed, then Released.</para>
/// <para>Events run during <see cref="Hosting.FramePhase.UiInput"/>. A disabled or inactive item receives
/// nothing, yet its hit area still catches the pointer and hides what lies behind it. Deactivating a
/// pressed item drops its press without a release.</para>
/// </remarks>
public sealed class UiItem : Component
{
    /// <summary>The pointer went down on this item.</summary>
    public event Action? Pressed;

    /// <summary>The pointer was released over this item, which it had pressed without leaving it.</summary>
    public event Action? Clicked;

    /// <summary>The pointer that pressed this item was released, wherever it was.</summary>
    public event Action? Released;

    /// <summary>True from a press until the release, or until the pointer slides off.</summary>
    public bool IsPressed => UiInput.IsPressed(this);

    /// <summary>Raises press, click and release at once, as a tap on the item would; see <see cref="UiInputDispatcher.SimulateClick"/>.</summary>
    public void SimulateClick() => UiInput.SimulateClick(this);

    internal void RaisePressed() => SafeEvents.Raise(this, Pressed, nameof(Pressed));

    internal void RaiseClicked() => SafeEvents.Raise(this, Clicked, nameof(Clicked));

    internal void RaiseReleased() => SafeEvents.Raise(this, Released, nameof(Released));

    protected internal override void OnCreate()
    {
        if (GetComponent<HitArea>() == null) Runtime.Log.Warning($"UiItem on '{Name}' has no hit area on its object and cannot be pressed");
    }

    protected internal override void OnDeactivate() => UiInput.Forget(this);
}
