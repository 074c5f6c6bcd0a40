using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;

namespace LittleCity.Services.ParentalControl;

/// <summary>
/// One digit of the digit gate. A tap locks it, shows its picked look and hands its digit to the gate; a wrong
/// answer frees every digit again, a right one locks them all.
/// </summary>
public sealed class NumericParentalControlButton : AbstractButton
{
    [Inject(Optional = true)]
    private NumericParentalControl? _parentalControl = null;

    private NumericParentalControl? _subscribed;

    /// <summary>The digit this button stands for.</summary>
    public int Number { get; set; }

    /// <summary>Shown while the digit is not picked.</summary>
    public List<SceneObject> UnpickedObjects { get; } = [];

    /// <summary>Shown once the digit is picked.</summary>
    public List<SceneObject> PickedObjects { get; } = [];

    protected override void OnActivate()
    {
        base.OnActivate();
        _parentalControl ??= PopupParentControlAge.Of(this);
        _subscribed = _parentalControl;
        if (_subscribed != null) _subscribed.OnParentalControlResult += OnResult;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (_subscribed != null) _subscribed.OnParentalControlResult -= OnResult;
        _subscribed = null;
    }

    protected override void ButtonAction()
    {
        if (_parentalControl == null) return;
        SetColliderState(false);
        ShowPicked(true);
        _parentalControl.PickNumber(Number);
    }

    private void OnResult(bool right)
    {
        if (right)
        {
            SetColliderState(false);
            return;
        }
        SetColliderState(true);
        ShowPicked(false);
    }

    private void ShowPicked(bool picked)
    {
        foreach (var obj in PickedObjects) obj.SetActive(picked);
        foreach (var obj in UnpickedObjects) obj.SetActive(!picked);
    }
}
