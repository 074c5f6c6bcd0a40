using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;
using LittleCity.Localization;

namespace LittleCity.Framework.Scenes;

/// <summary>Shows the text of <see cref="Key"/> in the current language in the <see cref="Label"/> on its object, and follows language changes.</summary>
/// <remarks>
/// A missing key shows an empty text (the language service logs it). Arabic is shown fixed: joined letter
/// forms, drawn right to left.
/// </remarks>
public sealed class SceneTitleLabel : Component
{
    [Inject(Optional = true)]
    private ILocalizationController? _localization = null;

    private Label? _label = null;
    private float _fullFontSize = -1;

    /// <summary>The dotted text key ("MainMenu.Title").</summary>
    public string Key { get; set; } = "";

    /// <summary>The widest the text may be drawn, in world units; a longer text gets a smaller font. 0: no limit.</summary>
    public float MaxWidth { get; set; }

    protected override void OnActivate()
    {
        _label = GetComponent<Label>();
        if (_localization != null) _localization.OnLocalizationChange += OnLocalizationChange;
        Refresh();
    }

    protected override void OnDeactivate()
    {
        if (_localization != null) _localization.OnLocalizationChange -= OnLocalizationChange;
    }

    /// <summary>Reads the text again.</summary>
    public void Refresh()
    {
        if (_label == null || _localization == null) return;
        var text = _localization.GetText(Key);
        var arabic = LocalizationUtils.IsRightToLeft(_localization.CurrentLanguageCode);
        ArabicLabelLayout.Show(_label, text, arabic);
        if (MaxWidth > 0) FitWidth(_label);
    }

    /// <summary>Starts from the font size the label was made with, so a shorter text after a language change grows back.</summary>
    private void FitWidth(Label label)
    {
        if (_fullFontSize < 0) _fullFontSize = label.FontSize;
        label.FontSize = _fullFontSize;
        var width = label.RenderedWidth;
        if (width > MaxWidth) label.FontSize = _fullFontSize * MaxWidth / width;
    }

    private void OnLocalizationChange(string languageCode) => Refresh();
}
