namespace LittleCity.Services.DebugTools;

/// <summary>The debug panel's strip of game actions: buttons keyed by owner and name.</summary>
/// <remarks>Least form: keeps the actions and the strip's shown flag; draws nothing.</remarks>
public sealed class DebugGameActions
{
    private readonly List<(object Owner, string Name, Action Action)> _actions = new();

    /// <summary>True while the strip holds at least one action.</summary>
    public bool IsShown => _actions.Count > 0;

    /// <summary>Names of the registered actions, in registration order.</summary>
    public IReadOnlyList<string> Names => _actions.Select(a => a.Name).ToList();

    /// <summary>Adds an action under (owner, name); a second one under the same key replaces the first.</summary>
    public void Register(object owner, string name, Action action)
    {
        Unregister(owner, name);
        _actions.Add((owner, name, action));
    }

    /// <summary>Removes the action under (owner, name), if any.</summary>
    public void Unregister(object owner, string name) =>
        _actions.RemoveAll(a => ReferenceEquals(a.Owner, owner) && a.Name == name);

    /// <summary>The action under (owner, name), or null.</summary>
    public Action? Find(object owner, string name) =>
        _actions.FirstOrDefault(a => ReferenceEquals(a.Owner, owner) && a.Name == name).Action;

    /// <summary>Removes every action (a scene starts loading).</summary>
    public void Clear() => _actions.Clear();
}
