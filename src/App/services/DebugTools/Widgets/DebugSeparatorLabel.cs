namespace LittleCity.Services.DebugTools;

/// <summary>A row of 40 hyphens with an optional title set into its middle.</summary>
public sealed class DebugSeparatorLabel : AbstractLabel
{
    public static readonly string Separator = new('-', 40);

    private const string NoBreakOpen = "<nobr>";
    private const string NoBreakClose = "</nobr>";

    private string _title = "";

    public void SetTitle(string title)
    {
        _title = title ?? "";
        RefreshLabel();
    }

    /// <summary>The separator line for <paramref name="title"/>: visible width 40 while the title fits.</summary>
    public static string Format(string title)
    {
        if (title.Length == 0) return Separator;
        var inner = $"{NoBreakOpen}  {title}  {NoBreakClose}";
        var visible = inner.Length - NoBreakOpen.Length - NoBreakClose.Length;
        var rest = Separator[Math.Min(visible, Separator.Length)..];
        return rest.Insert(rest.Length / 2, inner);
    }

    protected override string GetString() => Format(_title);
}
