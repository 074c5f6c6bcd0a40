using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;

namespace LittleCity.Framework.TextInput;

/// <summary>Typing on a hardware keyboard: the characters typed each frame edit the text; backspace deletes, a line end stops the input.</summary>
/// <remarks>The characters typed before a line end in the same frame reach the field before the input stops.</remarks>
public sealed class EditorTextInput : AbstractTextInput
{
    [Inject]
    private InputState _input = null!;

    public override void Tick()
    {
        var typed = _input.TypedCharacters;
        if (CurrentListener == null || typed.Length == 0) return;
        var text = _text;
        foreach (var c in typed)
        {
            switch (c)
            {
                case '\b':
                    if (text.Length > 0) text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
                    break;
                case '\n' or '\r':
                    // What was typed before the line end still reaches the field before it loses the input.
                    Deliver(text);
                    StopInput();
                    break;
                default:
                    text += c;
                    break;
            }
        }
        Deliver(text);
    }

    private void Deliver(string text)
    {
        if (text == _text) return;
        _text = text;
        RaiseInput(text);
    }
}
