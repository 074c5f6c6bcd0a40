namespace LittleCity.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    /// <summary>The pointer (mouse button or first touch) went down at a screen position.</summary>
    PointerDown,
    /// <summary>The pointer moved, held or not.</summary>
    PointerMove,
    /// <summary>The pointer was released at a screen position.</summary>
    PointerUp,
    KeyDown,
    KeyUp,
    /// <summary>Characters were typed (already composed by the platform).</summary>
    Text,
    /// <summary>The hardware back key was pressed and released (Escape on a desktop).</summary>
    Back,
    /// <summary>The scroll wheel turned; y positive away from the user.</summary>
    Scroll,
}
