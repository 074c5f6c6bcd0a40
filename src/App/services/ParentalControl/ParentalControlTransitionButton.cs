using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Popups;

namespace LittleCity.Services.ParentalControl;

/// <summary>
/// The way on from the digit gate: locked until a right answer, then a tap runs the gate's pending transition
/// and closes the popup. A wrong answer locks it again.
/// </summary>
public sealed class ParentalControlTransitionButton : AbstractButton
{
    [Inject(Optional = true)]
    private NumericParentalControl? _parentalControl = null;

    [Inject]
    private PopupManager _popupManager = null!;

    private NumericParentalControl? _subscribed;
    private bool _unlocked;

    /// <summary>Shown after a right answer.</summary>
    public List<SceneObject> UnlockedObjects { get; } = [];

    /// <summary>Shown until a right answer.</summary>
    public List<SceneObject> LockedObjects { get; } = [];

    /// <summary>Whether the last answer was right.</summary>
    public bool IsUnlocked => _unlocked;

    protected override void OnActivate()
    {
        base.OnActivate();
        _parentalControl ??= PopupParentControlAge.Of(this);
        _subscribed = _parentalControl;
        if (_subscribed != null) _subscribed.OnParentalControlResult += ShowState;
    }

    protected override void OnStart() => ShowState(false);

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (_subscribed != null) _subscribed.OnParentalControlResult -= ShowState;
        _subscribed = null;
    }

    // Only a right answer leads on, however the tap arrives.
    protected override void ButtonAction()
    {
        if (!_unlocked) return;
        _parentalControl?.Transition?.Invoke();
        _popupManager?.ClosePopup(null);
    }

    private void ShowState(bool unlocked)
    {
        _unlocked = unlocked;
        SetColliderState(unlocked);
        foreach (var obj in UnlockedObjects) obj.SetActive(unlocked);
        foreach (var obj in LockedObjects) obj.SetActive(!unlocked);
    }
}
