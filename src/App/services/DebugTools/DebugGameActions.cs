using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// The panel's strip of game actions: one button per registration, in registration order. Every scene load
/// takes all buttons away and leaves the strip shown or hidden as it was.
/// </summary>
/// <remarks>
/// Each registration is its own entry, even with the same owner and name as an earlier one; a removal takes
/// the oldest matching entry. The strip is shown after every registration and hidden after a removal that
/// leaves it empty. Outside a panel view (no object, no factory) it keeps the actions without buttons.
/// </remarks>
public sealed class DebugGameActions : Component
{
    private readonly List<Entry> _buttons = new();
    private bool _shownWithoutObject;

    [Inject(Optional = true)]
    private LevelChanger? _levelChanger = null;

    [Inject(Optional = true)]
    private DebugFactory? _factory = null;

    /// <summary>Where the strip's buttons lie (this object, set by the template).</summary>
    public SceneObject? Strip { get; set; }

    /// <summary>Whether the strip is shown.</summary>
    public bool IsShown => Strip?.ActiveSelf ?? _shownWithoutObject;

    /// <summary>Names of the registered actions, in registration order.</summary>
    public IReadOnlyList<string> Names => _buttons.Select(e => e.Name).ToList();

    /// <summary>The buttons of the registered actions, in registration order (none outside a panel view).</summary>
    public IReadOnlyList<DebugBaseButton> Buttons => _buttons.Where(e => e.Button != null).Select(e => e.Button!).ToList();

    public void Init()
    {
        if (_levelChanger != null) _levelChanger.OnStartLoad += DropAll;
    }

    /// <summary>Adds a button labelled <paramref name="name"/> that runs <paramref name="action"/>.</summary>
    public void Register(object owner, string name, Action action)
    {
        var button = Strip != null ? _factory?.CreateActionButton() : null;
        if (button != null)
        {
            button.Init(name, action);
            Strip!.AddChild(button.SceneObject);
            button.SceneObject.LocalScale = Vector3.One;
        }
        _buttons.Add(new Entry(owner, name, action, button));
        LayOut();
        SetShown(true);
    }

    /// <summary>Removes the oldest button registered under (owner, name); nothing when there is none.</summary>
    public void Unregister(object owner, string name)
    {
        var index = _buttons.FindIndex(e => ReferenceEquals(e.Owner, owner) && e.Name == name);
        if (index < 0) return;
        DestroyButton(_buttons[index]);
        _buttons.RemoveAt(index);
        LayOut();
        SetShown(_buttons.Count > 0);
    }

    /// <summary>The button of the oldest registration under (owner, name), or null.</summary>
    public DebugBaseButton? ButtonOf(object owner, string name) =>
        _buttons.FirstOrDefault(e => ReferenceEquals(e.Owner, owner) && e.Name == name)?.Button;

    /// <summary>The action of the oldest registration under (owner, name), or null.</summary>
    public Action? Find(object owner, string name) =>
        _buttons.FirstOrDefault(e => ReferenceEquals(e.Owner, owner) && e.Name == name)?.Action;

    protected override void OnDestroyed()
    {
        if (_levelChanger != null) _levelChanger.OnStartLoad -= DropAll;
    }

    private void DropAll(LevelId level)
    {
        while (_buttons.Count > 0)
        {
            DestroyButton(_buttons[0]);
            _buttons.RemoveAt(0);
        }
    }

    private void DestroyButton(Entry entry)
    {
        if (entry.Button != null) entry.Button.Runtime.Destroy(entry.Button.SceneObject);
    }

    private void SetShown(bool shown)
    {
        if (Strip != null) Strip.SetActive(shown);
        else _shownWithoutObject = shown;
    }

    // Buttons sit side by side from the strip's left end.
    private void LayOut()
    {
        var x = DebugWidgetTemplates.ActionButtonSize.X / 2;
        foreach (var entry in _buttons)
        {
            if (entry.Button == null) continue;
            entry.Button.SceneObject.LocalPosition = new Vector3(x, 0, -0.5f);
            x += DebugWidgetTemplates.ActionButtonSize.X + 0.1f;
        }
    }

    private sealed record Entry(object Owner, string Name, Action Action, DebugBaseButton? Button);
}
