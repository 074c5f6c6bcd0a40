using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Touch;

/// <summary>
/// Base of every touchable object: turns the press, click and release of the <see cref="UiItem"/> on the same
/// object into <see cref="Presed"/>, <see cref="Action"/> and <see cref="Released"/>, delivered only while the
/// object is available.
/// </summary>
/// <remarks>
/// <para>A tap delivers <see cref="Presed"/>, <see cref="Action"/>, <see cref="Released"/>; a press that slides
/// off the item delivers <see cref="Presed"/> and later <see cref="Released"/> only. Availability is tested at
/// each delivery, so an object made unavailable while held gets no <see cref="Released"/> and keeps
/// <see cref="_isPressed"/> until a later delivered release.</para>
/// <para><see cref="OnCreate"/> looks up the UI item and collects the <see cref="PressTweenItem"/>s and
/// <see cref="DragItem"/>s of the object and its active children once; later additions are not seen. An object
/// without a UI item receives nothing. Handlers are attached from each activation to the next deactivation.
/// Subclasses that override the hooks call the base first.</para>
/// </remarks>
public abstract class AbstractToucheObject : Component
{
    private UiItem? _uiItem;
    private readonly List<PressTweenItem> _tweenItems = new();
    private readonly List<DragItem> _dragItems = new();
    private bool _availability = true;
    private HitArea? _collider;

    /// <summary>True from a delivered press to a delivered release; subclasses may set it themselves.</summary>
    protected bool _isPressed;

    /// <summary>Whether touches reach <see cref="Presed"/>, <see cref="Action"/> and <see cref="Released"/>.</summary>
    public bool IsAvailable => _availability;

    /// <summary>True from a delivered press to a delivered release.</summary>
    public bool IsPressed => _isPressed;

    /// <summary>The hit area on this object, looked up on first use and cached; null when it has none.</summary>
    public HitArea? Collider
    {
        get
        {
            if (_collider == null || _collider.IsDestroyed) _collider = GetComponent<HitArea>();
            return _collider;
        }
    }

    /// <summary>Switches the hit area on or off; the object is expected to carry one.</summary>
    public void SetColliderState(bool state)
    {
        var collider = Collider;
        if (collider == null)
        {
            Runtime.Log.Error($"{GetType().Name} on '{Name}' has no hit area to switch {(state ? "on" : "off")}");
            return;
        }
        collider.Enabled = state;
    }

    /// <summary>
    /// Makes the object available or not, and switches its collected press-tween and drag items with it.
    /// </summary>
    /// <remarks>The hit area stays as it is, so an unavailable object still catches touches and hides what lies behind it.</remarks>
    public void SetAvailability(bool state)
    {
        _availability = state;
        foreach (var item in _tweenItems) item.Enabled = state;
        foreach (var item in _dragItems) item.Enabled = state;
    }

    protected override void OnCreate()
    {
        _tweenItems.AddRange(SceneObject.GetComponentsInChildren<PressTweenItem>());
        _dragItems.AddRange(SceneObject.GetComponentsInChildren<DragItem>());
        _uiItem = GetComponent<UiItem>();
    }

    protected override void OnActivate()
    {
        if (_uiItem == null) return;
        _uiItem.Pressed += HandlePress;
        _uiItem.Clicked += HandleAction;
        _uiItem.Released += HandleRelease;
    }

    protected override void OnDeactivate()
    {
        if (_uiItem == null) return;
        _uiItem.Pressed -= HandlePress;
        _uiItem.Clicked -= HandleAction;
        _uiItem.Released -= HandleRelease;
    }

    /// <summary>A press began on the object while it was available.</summary>
    protected abstract void Presed();

    /// <summary>A press was released over the object (a click) while it was available.</summary>
    protected abstract void Action();

    /// <summary>The press ended, wherever the pointer was, while the object was available.</summary>
    protected abstract void Released();

    private void HandlePress()
    {
        if (!_availability) return;
        Presed();
        _isPressed = true;
    }

    private void HandleAction()
    {
        if (_availability) Action();
    }

    private void HandleRelease()
    {
        if (!_availability) return;
        Released();
        _isPressed = false;
    }
}
