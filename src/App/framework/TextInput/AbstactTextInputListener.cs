using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.TextInput;

/// <summary>
/// A text field: a tap gives it the text input; typed text goes through <see cref="FilterText"/> and is shown by
/// <see cref="SetText"/>. Only one field listens at a time.
/// </summary>
/// <remarks>
/// The filtered text is always written back to the input service, so an open keyboard shows what the field kept.
/// Disabling the field takes its focus but leaves a keyboard open. Main thread only.
/// </remarks>
public abstract class AbstactTextInputListener : AbstractButton
{
    [Inject(Optional = true)]
    private ITextInput? _textInput = null;

    private bool _activated;
    private string _text = "";

    /// <summary>The kept text after each change.</summary>
    public event Action<string> OnTextChanged = delegate { };

    public event Action OnFocusEnable = delegate { };

    public event Action OnFocusDisable = delegate { };

    /// <summary>The keyboard layout the field asks for.</summary>
    public TouchScreenKeyboardType TouchScreenKeyboardType { get; set; }

    /// <summary>Shown while the text is empty; may be absent.</summary>
    public SceneObject? EmptyDisplayText { get; set; }

    /// <summary>Whether the field has the input.</summary>
    public bool IsActivated => _activated;

    /// <summary>The kept text; setting it filters it first.</summary>
    public string Text
    {
        get => _text;
        set
        {
            var filtered = FilterText(value ?? "");
            _textInput?.SetText(filtered);
            if (filtered == _text) return;
            _text = filtered;
            EmptyDisplayText?.SetActive(filtered.Length == 0);
            SetText(filtered);
            OnTextChanged(filtered);
        }
    }

    public void Activate()
    {
        if (_activated) return;
        _activated = true;
        if (_textInput != null) _textInput.OnInput += OnInput;
        OnFocusEnable();
        _textInput?.StartInput(this, Text, TouchScreenKeyboardType);
    }

    public void Deactivate()
    {
        if (!_activated) return;
        _activated = false;
        if (_textInput != null) _textInput.OnInput -= OnInput;
        OnFocusDisable();
    }

    /// <summary>What the field keeps of a typed text; all of it here.</summary>
    public virtual string FilterText(string text) => text;

    /// <summary>Shows the kept text.</summary>
    public abstract void SetText(string text);

    protected override void ButtonAction() => Activate();

    protected override void OnActivate()
    {
        base.OnActivate();
        if (_textInput == null) return;
        _textInput.OnActivate += OnInputActivated;
        _textInput.OnDeactivate += OnInputDeactivated;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (_textInput != null)
        {
            _textInput.OnActivate -= OnInputActivated;
            _textInput.OnDeactivate -= OnInputDeactivated;
        }
        Deactivate();
    }

    private void OnInput(string text) => Text = text;

    private void OnInputActivated(AbstactTextInputListener listener)
    {
        if (listener != this) Deactivate();
    }

    private void OnInputDeactivated(AbstactTextInputListener listener)
    {
        if (listener == this) Deactivate();
    }
}
