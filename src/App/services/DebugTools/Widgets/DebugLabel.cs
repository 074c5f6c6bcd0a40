namespace LittleCity.Services.DebugTools;

/// <summary>A label of a title and a text: "title: text", or the text alone without a title.</summary>
public sealed class DebugLabel : AbstractLabel
{
    private string _title = "";
    private string _text = "";

    public void SetTitle(string title)
    {
        _title = title ?? "";
        RefreshLabel();
    }

    public void SetText(string text)
    {
        _text = text ?? "";
        RefreshLabel();
    }

    protected override string GetString() => _title.Length == 0 ? _text : $"{_title}: {_text}";
}
