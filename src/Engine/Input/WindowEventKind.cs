namespace LittleCity.Engine.Input;

/// <summary>What a <see cref="WindowEvent"/> reports, as the window system delivers it.</summary>
public enum WindowEventKind
{
    /// <summary>The cursor moved to a position.</summary>
    CursorMove,
    /// <summary>The primary mouse button (or the first touch) went down at a position.</summary>
    ButtonDown,
    /// <summary>The primary mouse button (or the first touch) came up at a position.</summary>
    ButtonUp,
    KeyDown,
    KeyUp,
    /// <summary>The hardware back key (Escape on a desktop) went down.</summary>
    BackDown,
    /// <summary>The hardware back key came up.</summary>
    BackUp,
    /// <summary>One character was typed.</summary>
    Character,
    /// <summary>The wheel turned.</summary>
    Scroll,
}
