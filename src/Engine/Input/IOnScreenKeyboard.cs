namespace LittleCity.Engine.Input;

/// <summary>The operating system's on-screen keyboard, where the platform has one.</summary>
/// <remarks>Polled on the main thread. A desktop has none: nothing binds it there.</remarks>
public interface IOnScreenKeyboard
{
    /// <summary>Whether the platform can show a keyboard.</summary>
    bool IsSupported { get; }

    /// <summary>Whether a keyboard is shown now.</summary>
    bool IsVisible { get; }

    /// <summary>The text in the shown keyboard; writing it changes the keyboard's text.</summary>
    string Text { get; set; }

    /// <summary>Shows a single-line keyboard, not secure and without autocorrection, starting from <paramref name="text"/>.</summary>
    void Open(string text, TouchScreenKeyboardType type);

    void Close();
}
