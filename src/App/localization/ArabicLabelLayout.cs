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
