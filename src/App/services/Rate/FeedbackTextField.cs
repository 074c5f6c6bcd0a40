using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Buttons;

namespace LittleCity.Services.Rate;

/// <summary>
/// The feedback page's text field: a tap starts typing; typed characters are added, backspace removes the last,
/// and the label shows the text (the hint while it is empty).
/// </summary>
public class FeedbackTextField : AbstractButton
{
    /// <summary>The longest text taken.</summary>
    public const int MaxLength = 500;

    private string _text = "";

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>The object shown while the field is empty (the hint).</summary>
    public Engine.Scenes.SceneObject? Hint { get; set; }

    public bool IsActive { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            if (_text.Length > MaxLength) _text = _text[..MaxLength];
            if (TextLabel != null) TextLabel.Text = _text;
            Hint?.SetActive(_text.Length == 0);
        }
    }

    /// <summary>Starts taking typed text.</summary>
    public void Activate() => IsActive = true;

    protected override void ButtonAction() => Activate();

    protected override void OnUpdate()
    {
        if (!IsActive) return;
        var input = Input;
        var text = _text;
        if (input.GetKeyDown(Key.Backspace) && text.Length > 0) text = text[..^1];
        foreach (var c in input.TypedCharacters)
            if (!char.IsControl(c)) text += c;
        if (text != _text) Text = text;
    }
}
