using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Framework.Dialogs;

/// <summary>The open alert cards of one runtime; the newest takes the back key before the game reads it.</summary>
internal sealed class SystemDialogLayer
{
    private readonly List<SystemDialogView> _open = new();
    private readonly InputState _input;

    private SystemDialogLayer(EngineRuntime runtime) => _input = InputState.For(runtime);

    public static SystemDialogLayer For(EngineRuntime runtime)
    {
        var layer = runtime.GetService<SystemDialogLayer>();
        if (layer != null) return layer;
        layer = new SystemDialogLayer(runtime);
        runtime.SetService(layer);
        // Before the UI dispatch and the container hooks, so the back-key controller never sees a taken key.
        runtime.AddPhaseHandler(FramePhase.UiInput, layer.TakeBackKey, order: -100);
        return layer;
    }

    /// <summary>Cards open now.</summary>
    public int Count => _open.Count;

    public void Open(SystemDialogView view)
    {
        if (!_open.Contains(view)) _open.Add(view);
    }

    public void Closed(SystemDialogView view) => _open.Remove(view);

    private void TakeBackKey()
    {
        if (_open.Count == 0 || !_input.UseBack()) return;
        _open[^1].Dismiss();
    }
}
