using LittleCity.Engine.Input;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.TextInput;

/// <summary>The one text-input service the text fields of every screen type through; one field listens at a time.</summary>
public interface ITextInput
{
    /// <summary>The whole text being edited, after each change.</summary>
    event Action<string> OnInput;

    /// <summary>The field that now has the input.</summary>
    event Action<AbstactTextInputListener> OnActivate;

    /// <summary>The field that lost the input.</summary>
    event Action<AbstactTextInputListener> OnDeactivate;

    void StartInput(AbstactTextInputListener? textInputListener, string startText, TouchScreenKeyboardType touchScreenKeyboardType);

    void StopInput();

    /// <summary>Replaces the text being edited (and the one in an open keyboard).</summary>
    void SetText(string text);
}
