using System.Reflection;

namespace LittleCity.Engine.Scenes;

/// <summary>
/// The runtime's live components in registration order, with what a frame walks: those that activated and wait for
/// their first-frame hook, and the ordered subsets whose type has a per-frame or late per-frame hook of its own. A
/// frame then visits only the components that have something to do, in the order a walk over all of them would.
/// </summary>
/// <remarks>
/// Components that leave are dropped from the lists together when the lists are next read, so a scene that
/// unloads a thousand components costs one pass over each list, not one per component.
/// </remarks>
internal sealed class LiveComponents
{
    private readonly HashSet<Component> _set = new();
    private readonly HashSet<Component> _leaving = new();
    // Whether a component type overrides OnUpdate and OnLateUpdate, found once per type.
    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> _hooks = new();
    private readonly List<Component> _all = new();
    private readonly List<Component> _updating = new();
    private readonly List<Component> _lateUpdating = new();
    private readonly HashSet<Component> _taken = new();
    private List<Component> _activated = new();
    private List<Component> _taking = new();
    private long _registrations;

    public List<Component> All => Current(_all);

    public List<Component> Updating => Current(_updating);

    public List<Component> LateUpdating => Current(_lateUpdating);

    public void Add(Component c)
    {
        // One that comes back before its leaving was applied goes to the end, as a new registration does.
        if (_leaving.Contains(c)) DropLeaving();
        if (!_set.Add(c)) return;
        c.LiveOrder = ++_registrations;
        _all.Add(c);
        var (update, late) = HooksOf(c.GetType());
        if (update) _updating.Add(c);
        if (late) _lateUpdating.Add(c);
        if (c.IsActiveState) Activated(c);
    }

    public void Remove(Component c)
    {
        if (_set.Remove(c)) _leaving.Add(c);
    }

    /// <summary>A live component became active: it starts at the next first-frame step unless it started before.</summary>
    public void Activated(Component c)
    {
        if (!c.IsStarted && _set.Contains(c)) _activated.Add(c);
    }

    /// <summary>
    /// Fills <paramref name="starting"/> with the live, active components that have not started, in registration
    /// order. Those that activate while they start wait for the next call; one that is not active now is taken again
    /// when it next activates.
    /// </summary>
    public void TakeStarting(List<Component> starting)
    {
        starting.Clear();
        (_activated, _taking) = (_taking, _activated);
        foreach (var c in _taking)
            if (!c.IsStarted && c.IsActiveAndEnabled && _set.Contains(c) && _taken.Add(c)) starting.Add(c);
        _taking.Clear();
        _taken.Clear();
        starting.Sort(static (a, b) => a.LiveOrder.CompareTo(b.LiveOrder));
    }

    private List<Component> Current(List<Component> list)
    {
        DropLeaving();
        return list;
    }

    private void DropLeaving()
    {
        if (_leaving.Count == 0) return;
        Predicate<Component> leaving = _leaving.Contains;
        _all.RemoveAll(leaving);
        _updating.RemoveAll(leaving);
        _lateUpdating.RemoveAll(leaving);
        _leaving.Clear();
    }

    private (bool Update, bool LateUpdate) HooksOf(Type type)
    {
        if (!_hooks.TryGetValue(type, out var hooks))
            _hooks[type] = hooks = (Overrides(type, nameof(Component.OnUpdate)), Overrides(type, nameof(Component.OnLateUpdate)));
        return hooks;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
