using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;

namespace LittleCity.Services.DebugTools;

/// <summary>
/// A typed field of the panel: a tap focuses it, typed characters go in (Backspace takes one out), Enter hands
/// the text to <see cref="Submit"/>. The owner's check answers with a refusal message, shown under the field, or
/// null when it took the value.
/// </summary>
public sealed class DebugTextField : DebugClickable
{
    /// <summary>Longest text a field holds unless its owner says otherwise.</summary>
    public const int DefaultMaxLength = 32;

    private Func<string, string?> _accept = _ => null;

    public Label? TextView { get; set; }

    public Label? MessageView { get; set; }

    public string Prompt { get; set; } = "";

    /// <summary>Longest text the field holds; more typing is ignored.</summary>
    public int MaxLength { get; set; } = DefaultMaxLength;

    public string Text { get; private set; } = "";

    /// <summary>The last refusal, empty after an accepted value.</summary>
    public string Message { get; private set; } = "";

    public bool Focused { get; private set; }

    public void Init(string prompt, Func<string, string?> accept)
    {
        Prompt = prompt;
        _accept = accept;
        Show();
    }

    /// <summary>Types <paramref name="characters"/> into the field, as the keyboard does while it is focused.</summary>
    public void Type(string characters)
    {
        foreach (var c in characters)
            if (!char.IsControl(c) && Text.Length < MaxLength) Text += c;
        Show();
    }

    /// <summary>Hands the text to the owner's check; a refusal is shown, an accepted value clears the field.</summary>
    public void Submit()
    {
        var refusal = _accept(Text.Trim());
        Message = refusal ?? "";
        if (refusal == null)
        {
            Text = "";
            Focused = false;
        }
        Show();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Focused = false;
    }

    protected override void OnUpdate()
    {
        if (!Focused) return;
        if (Input.TypedCharacters.Length > 0) Type(Input.TypedCharacters);
        if (Input.GetKeyDown(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
            Show();
        }
        if (Input.GetKeyDown(Key.Enter)) Submit();
    }

    protected override void OnClicked()
    {
        Focused = true;
        Show();
    }

    private void Show()
    {
        if (TextView != null) TextView.Text = Text.Length > 0 || Focused ? $"{Prompt}: {Text}{(Focused ? "_" : "")}" : $"{Prompt}: (tap to type)";
        if (MessageView != null) MessageView.Text = Message;
    }
}
