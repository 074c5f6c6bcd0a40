using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;

namespace LittleCity.Framework.TextInput;

/// <summary>The text-input service's common part: the text being edited and the one field that has the input.</summary>
/// <remarks>Ticked by the container every frame. Main thread only.</remarks>
public abstract class AbstractTextInput : ITextInput, ITickable
{
    protected string _text = "";

    public event Action<string> OnInput = delegate { };

    public event Action<AbstactTextInputListener> OnActivate = delegate { };

    public event Action<AbstactTextInputListener> OnDeactivate = delegate { };

    /// <summary>The field that has the input, or none.</summary>
    public AbstactTextInputListener? CurrentListener { get; private set; }

    /// <summary>The text being edited.</summary>
    public string Text => _text;

    public abstract void Tick();

    public virtual void StartInput(AbstactTextInputListener? textInputListener, string startText, TouchScreenKeyboardType touchScreenKeyboardType)
    {
        Activate(textInputListener);
        _text = startText ?? "";
    }

    public virtual void StopInput()
    {
        if (CurrentListener is { } current) OnDeactivate(current);
        CurrentListener = null;
    }

    public virtual void SetText(string text) => _text = text ?? "";

    protected void RaiseInput(string text) => OnInput(text);

    private void Activate(AbstactTextInputListener? listener)
    {
        if (CurrentListener is { } current) OnDeactivate(current);
        if (listener == null)
        {
            CurrentListener = null;
            return;
        }
        CurrentListener = listener;
        OnActivate(listener);
    }
}
