using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.RadioGroups;

/// <summary>
/// Picks one identifier of type <typeparamref name="T"/> among its buttons: the button whose
/// <see cref="AbstractRadioButton{T}.Id"/> equals it is on, every other one off.
/// </summary>
/// <remarks>
/// On the first frame the group picks <see cref="FeaturedObject"/>; a click on one of its buttons picks that
/// button's identifier, also when it is already picked. Identifiers compare by the type's own equality. The
/// group listens to its buttons while it is enabled.
/// </remarks>
public abstract class AbstractRadioButtonGroup<T, TT> : Component where TT : AbstractRadioButton<T>
{
    private readonly List<TT> _buttons = new();
    private readonly List<TT> _subscribed = new();
    private bool _listening;

    /// <summary>Raised with the picked identifier every time one is picked.</summary>
    public event Action<T> OnActiveButtonChanged = delegate { };

    /// <summary>The identifier picked on the first frame; set on the template.</summary>
    public T FeaturedObject { get; set; } = default!;

    /// <summary>The group's buttons; set on the template or filled by <see cref="FindButtons"/>.</summary>
    public List<TT> Buttons => _buttons;

    /// <summary>The picked identifier.</summary>
    public T CurrentObject { get; private set; } = default!;

    /// <summary>Picks <paramref name="id"/>: sets every button's state and raises <see cref="OnActiveButtonChanged"/>.</summary>
    public virtual void RefreshButtons(T id)
    {
        CurrentObject = id;
        foreach (var button in _buttons) button.SetState(EqualityComparer<T>.Default.Equals(button.Id, id));
        OnActiveButtonChanged(id);
    }

    /// <summary>Makes the buttons every <typeparamref name="TT"/> on this object and its active children.</summary>
    public void FindButtons()
    {
        Unsubscribe();
        _buttons.Clear();
        _buttons.AddRange(SceneObject.GetComponentsInChildren<TT>());
        if (_listening) Subscribe();
    }

    protected override void OnActivate()
    {
        _listening = true;
        Subscribe();
    }

    protected override void OnDeactivate()
    {
        _listening = false;
        Unsubscribe();
    }

    protected override void OnStart() => RefreshButtons(FeaturedObject);

    private void Subscribe()
    {
        Unsubscribe();
        foreach (var button in _buttons)
        {
            button.OnClick += HandleClick;
            _subscribed.Add(button);
        }
    }

    private void Unsubscribe()
    {
        foreach (var button in _subscribed) button.OnClick -= HandleClick;
        _subscribed.Clear();
    }

    private void HandleClick(AbstractRadioButton<T> button) => RefreshButtons(button.Id);
}
