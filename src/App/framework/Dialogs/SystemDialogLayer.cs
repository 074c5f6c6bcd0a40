using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Dialogs;

/// <summary>The open alert cards of one runtime; the newest takes the back key before the game reads it.</summary>
/// <remarks>Made once per app by <see cref="Installers.FrameworkModulesInstaller"/>.</remarks>
public sealed class SystemDialogLayer
{
    private readonly List<SystemDialogView> _open = new();
    private readonly InputState _input;

    public SystemDialogLayer(EngineRuntime runtime, InputState input)
    {
        _input = input;
        // Before the UI dispatch and the container hooks, so the back-key controller never sees a taken key.
        runtime.AddPhaseHandler(FramePhase.UiInput, TakeBackKey, order: -100);
    }

    /// <summary>Cards open now.</summary>
    public int Count => _open.Count;

    internal void Open(SystemDialogView view)
    {
        if (!_open.Contains(view)) _open.Add(view);
    }

    internal void Closed(SystemDialogView view) => _open.Remove(view);

    private void TakeBackKey()
    {
        if (_open.Count == 0 || !_input.UseBack()) return;
        _open[^1].Dismiss();
    }
}
