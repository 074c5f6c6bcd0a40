using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;

namespace LittleCity.Framework.TextInput;

/// <summary>Typing through the operating system's on-screen keyboard, polled every frame.</summary>
/// <remarks>
/// Without a keyboard on the platform (no <see cref="IOnScreenKeyboard"/>, or one that is not supported) a field
/// that starts the input gets nothing. A keyboard closed by the child (done, back) ends the input within a frame.
/// </remarks>
public sealed class MobileTextInput : AbstractTextInput
{
    [Inject(Optional = true)]
    private IOnScreenKeyboard? _keyboard = null;

    private bool _cachedKeyboardState;

    /// <summary>Whether the keyboard is open.</summary>
    public bool KeyboardState => _keyboard?.IsVisible ?? false;

    public override void StartInput(AbstactTextInputListener? textInputListener, string startText, TouchScreenKeyboardType touchScreenKeyboardType)
    {
        if (_keyboard is not { IsSupported: true, IsVisible: false } keyboard) return;
        base.StartInput(textInputListener, startText, touchScreenKeyboardType);
        keyboard.Open(startText ?? "", touchScreenKeyboardType);
    }

    public override void StopInput()
    {
        if (!KeyboardState) return;
        _keyboard!.Close();
        base.StopInput();
    }

    public override void SetText(string text)
    {
        base.SetText(text);
        if (KeyboardState) _keyboard!.Text = _text;
    }

    public override void Tick()
    {
        if (CurrentListener == null) return;
        var open = KeyboardState;
        if (open && _keyboard!.Text != _text)
        {
            _text = _keyboard.Text;
            RaiseInput(_text);
        }
        if (open == _cachedKeyboardState) return;
        _cachedKeyboardState = open;
        if (!open) base.StopInput();
    }
}
