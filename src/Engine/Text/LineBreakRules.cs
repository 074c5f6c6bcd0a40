namespace LittleCity.Engine.Text;

/// <summary>Where a line may break: after breaking spaces, and around CJK characters.</summary>
internal static class LineBreakRules
{
    // Characters that must not start a line in Japanese and Chinese text.
    private const string NoBreakBefore = "、。，．！？：；）」』】〕〉》ー々ゃゅょっァィゥェォャュョッぁぃぅぇぉ・";

    /// <summary>A space that may end a line; no-break spaces are not.</summary>
    public static bool IsBreakingSpace(char c) =>
        char.IsWhiteSpace(c) && c is not ('\u00A0' or '\u2007' or '\u202F');

    public static bool BreakAfter(char c) => IsBreakingSpace(c) || c == '\u200B' || IsCjk(c);

    public static bool BreakBefore(char c) => IsCjk(c) && !NoBreakBefore.Contains(c);

    private static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}
