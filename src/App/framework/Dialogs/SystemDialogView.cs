using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Dialogs;

/// <summary>The card of one open <see cref="NativeAlertDialog"/>: its texts, its answer buttons, and the way it closes.</summary>
/// <remarks>
/// Its object is persistent, so the card stays over scene loads. The back key goes to the newest open card
/// before the game sees it (<see cref="InputState.UseBack"/>) and dismisses it. Closing switches the card off
/// at once, destroys it at the end of the frame and then runs the one callback.
/// </remarks>
public sealed class SystemDialogView : Component
{
    private readonly List<(string Label, Action Callback)> _actions = new();
    private readonly List<UiItem> _buttons = new();
    private Action? _onDismiss;
    private SystemDialogLayer? _layer;

    public string Title { get; private set; } = "";

    public string Message { get; private set; } = "";

    public IReadOnlyList<string> ButtonLabels => _actions.Select(a => a.Label).ToArray();

    /// <summary>The answer buttons, in the order of <see cref="ButtonLabels"/>.</summary>
    public IReadOnlyList<UiItem> Buttons => _buttons;

    /// <summary>The card's own camera, fitted to the screen every frame.</summary>
    public Camera? Camera { get; set; }

    /// <summary>True once answered or dismissed.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Runs the answer of button <paramref name="index"/> and closes the card; ignored once closed.</summary>
    public void Answer(int index)
    {
        if (index < 0 || index >= _actions.Count) return;
        Close(_actions[index].Callback, $"answer '{_actions[index].Label}'");
    }

    /// <summary>Closes the card without an answer and runs the dismiss callback; ignored once closed.</summary>
    public void Dismiss() => Close(_onDismiss, "dismissal");

    internal void Setup(SystemDialogLayer layer, string title, string message, IEnumerable<(string Label, Action Callback)> actions, Action? onDismiss)
    {
        _layer = layer;
        Title = title;
        Message = message;
        _actions.AddRange(actions);
        _onDismiss = onDismiss;
    }

    internal void AddButton(UiItem button)
    {
        var index = _buttons.Count;
        _buttons.Add(button);
        button.Clicked += () => Answer(index);
    }

    protected override void OnActivate() => _layer?.Open(this);

    protected override void OnDeactivate() => _layer?.Closed(this);

    protected override void OnLateUpdate()
    {
        // Keep the whole card in view on narrow windows: at least CardHalfWidth on each side.
        if (Camera == null || Runtime.Services.Screen is not { Width: > 0, Height: > 0 } screen) return;
        var aspect = (float)screen.Width / screen.Height;
        Camera.OrthographicSize = Math.Max(SystemDialogTemplate.ViewHalfHeight, SystemDialogTemplate.CardHalfWidth / aspect);
    }

    private void Close(Action? callback, string what)
    {
        if (IsClosed) return;
        IsClosed = true;
        SceneObject.SetActive(false);
        Runtime.Destroy(SceneObject);
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            Runtime.Log.Error($"Alert dialog '{Title}': the {what} failed: {e}");
        }
    }
}
