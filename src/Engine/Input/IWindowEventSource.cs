namespace LittleCity.Engine.Input;

/// <summary>A window's input events, collected between two frames.</summary>
/// <remarks>Called on the main thread at the frame's poll.</remarks>
public interface IWindowEventSource
{
    /// <summary>Appends the events since the last call to <paramref name="into"/>, oldest first, and forgets them.</summary>
    void TakeEvents(List<WindowEvent> into);
}
