using LittleCity.Engine.Rendering;
using LittleCity.Engine.Text;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Services.Debug;

namespace LittleCity.Localization;

/// <summary>What Arabic labels share: the fixed text with right-to-left display, the tag check and the mirrored alignment.</summary>
internal static class ArabicLabelLayout
{
    internal const string TagsMismatchMessage = "Localization error: tags commas not equals";

    /// <summary>
    /// Puts a localized text on a label the way every label with localized text shows it: fixed (joined letter
    /// forms) and drawn right to left when <paramref name="rightToLeft"/>, as written otherwise; with the
    /// language's font when a <paramref name="fonts"/> holder is bound.
    /// </summary>
    internal static void Show(Label label, string text, bool rightToLeft, IDebugService? debugService = null, FontsHolder? fonts = null)
    {
        if (fonts != null && fonts.NeedToCustomFont(label.FontName)) label.Fonts = fonts.GetCurrentFont();
        if (rightToLeft)
        {
            ShowFixed(label, text, debugService);
            return;
        }
        label.RightToLeft = false;
        label.Text = text;
    }

    /// <summary>Gives the label the fixed form of <paramref name="text"/>, drawn right to left; logs a broken tag.</summary>
    internal static void ShowFixed(Label label, string text, IDebugService? debugService)
    {
        var fixedText = text.FixArabicString();
        label.RightToLeft = true;
        label.Text = fixedText;
        if (!fixedText.HasBalancedTagBrackets()) debugService?.Log(TagsMismatchMessage);
    }

    /// <summary>The alignment with "Left" in its name turned to "Right" for Arabic, and "Right" to "Left" otherwise.</summary>
    internal static HorizontalTextAlignment Mirror(HorizontalTextAlignment alignment, bool arabic)
    {
        var name = alignment.ToString();
        name = arabic ? name.Replace("Left", "Right", StringComparison.Ordinal) : name.Replace("Right", "Left", StringComparison.Ordinal);
        return Enum.TryParse<HorizontalTextAlignment>(name, out var mirrored) ? mirrored : alignment;
    }
}
