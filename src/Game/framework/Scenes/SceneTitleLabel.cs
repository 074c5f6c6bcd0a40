using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Utils;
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

    /// <summary>The dotted text key ("MainMenu.Title").</summary>
    public string Key { get; set; } = "";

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
        if (_localization.IsArabic)
        {
            _label.Text = text.FixArabicString();
            _label.RightToLeft = true;
            return;
        }
        _label.RightToLeft = false;
        _label.Text = text;
    }

    private void OnLocalizationChange(string languageCode) => Refresh();
}
