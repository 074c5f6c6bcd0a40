using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Dialogs;

/// <summary>
/// The desktop's native alert dialog: a title, a message, up to three actions and a dismiss callback,
/// shown as a modal card (<see cref="SystemDialogView"/>) above every scene, popup and loading screen.
/// </summary>
/// <remarks>
/// <para>As the device's alert: at most <see cref="MaxActions"/> actions (a further one is dropped with a
/// warning) and one per label (a repeated label is dropped with a warning, the first stays). Exactly one
/// callback runs, once, on the main thread, after the card is gone: the tapped action's, or the dismiss
/// callback when the back key closes the card. A tap beside the card is swallowed and dismisses nothing, so a
/// child's stray tap cannot answer for the app.</para>
/// <para>Build it, add its actions, then <see cref="Show"/> it once.</para>
/// </remarks>
public sealed class NativeAlertDialog
{
    public const int MaxActions = 3;

    private readonly EngineRuntime _runtime;
    private readonly SystemDialogLayer _layer;
    private readonly List<(string Label, Action Callback)> _actions = new();
    private Action? _onDismiss;
    private bool _shown;

    public NativeAlertDialog(EngineRuntime runtime, SystemDialogLayer layer, string title, string message)
    {
        _runtime = runtime;
        _layer = layer;
        Title = title ?? "";
        Message = message ?? "";
    }

    public string Title { get; }

    public string Message { get; }

    /// <summary>The labels of the actions kept, in order.</summary>
    public IReadOnlyList<string> ActionLabels => _actions.Select(a => a.Label).ToArray();

    public void AddAction(string label, Action callback)
    {
        label ??= "";
        if (_actions.Count >= MaxActions)
        {
            _runtime.Log.Warning($"Alert dialog '{Title}': more than {MaxActions} actions, '{label}' is dropped");
            return;
        }
        if (_actions.Any(a => a.Label == label))
        {
            _runtime.Log.Warning($"Alert dialog '{Title}': the action '{label}' is there already, the new one is dropped");
            return;
        }
        _actions.Add((label, callback));
    }

    /// <summary>Runs when the dialog is closed without an answer.</summary>
    public void SetOnDismiss(Action callback) => _onDismiss = callback;

    /// <summary>Puts the card up; the view it returns is live until an answer or a dismissal.</summary>
    public SystemDialogView? Show()
    {
        if (_shown) return null;
        _shown = true;
        return SystemDialogTemplate.Build(_runtime, _layer, Title, Message, _actions, _onDismiss);
    }
}
