using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Services.Debug;

namespace LittleCity.Localization;

/// <summary>
/// Shows the text of <see cref="Key"/> in the current language on its labels: Arabic fixed and drawn right to
/// left, the font of the language when a <see cref="FontsHolder"/> is bound, a per-language size, and with
/// <see cref="IsArabicAlligment"/> the alignment mirrored for Arabic.
/// </summary>
/// <remarks>
/// The size for languages without a row of their own is the first label's font size when the component was
/// created. A missing key shows the empty text (the language service logs it).
/// </remarks>
public class LocalizationLabel : AbstractLocalizedObjects
{
    private const string DefaultParamsCode = "default";

    [Inject(Optional = true)]
    private IDebugService? _debugService = null;

    [Inject(Optional = true)]
    private FontsHolder? _fontsHolder = null;

    private CustomLabelParams _defaultParams = new(DefaultParamsCode, 0);

    /// <summary>The labels that show the text; set on the template.</summary>
    public List<Label> Labels { get; } = new();

    /// <summary>The dotted text key.</summary>
    public string Key { get; set; } = "";

    /// <summary>Sizes for single languages; the first row of a code wins.</summary>
    public List<CustomLabelParams> CustomParams { get; } = new();

    /// <summary>Turn "Left" alignments to "Right" in Arabic, and "Right" to "Left" in every other language.</summary>
    public bool IsArabicAlligment { get; set; }

    /// <summary>The size for languages without a row: the first label's size at creation.</summary>
    public CustomLabelParams DefaultParams => _defaultParams;

    protected IDebugService? DebugService => _debugService;

    protected override void OnCreate() =>
        _defaultParams = new CustomLabelParams(DefaultParamsCode, Labels.Count > 0 ? Labels[0].FontSize : 0);

    public override void Refresh(string languageCode)
    {
        var localization = LocalizationController;
        if (localization == null) return;
        if (_fontsHolder != null)
        {
            foreach (var label in Labels)
                if (_fontsHolder.NeedToCustomFont(label.FontName)) label.Fonts = _fontsHolder.GetCurrentFont();
        }

        var text = localization.GetText(Key);
        var arabic = LocalizationUtils.IsRightToLeft(localization.CurrentLanguageCode);
        if (arabic)
        {
            text = text.FixArabicString();
            foreach (var label in Labels)
            {
                label.RightToLeft = true;
                label.Text = text;
            }
            if (!text.HasBalancedTagBrackets()) _debugService?.Log(ArabicLabelLayout.TagsMismatchMessage);
        }
        else
        {
            foreach (var label in Labels) label.RightToLeft = false;
            foreach (var label in Labels) label.Text = text;
        }

        if (IsArabicAlligment)
        {
            foreach (var label in Labels) label.Alignment = ArabicLabelLayout.Mirror(label.Alignment, arabic);
        }

        var size = CustomParams.FirstOrDefault(p => p.LocalizationCode == languageCode) ?? _defaultParams;
        foreach (var label in Labels) label.FontSize = size.FontAutoSizeMax;
    }
}
