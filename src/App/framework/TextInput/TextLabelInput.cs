using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Localization;

namespace LittleCity.Framework.TextInput;

/// <summary>A text field that shows its text in a label, shaped for the Hindi game font while the language is Hindi.</summary>
public class TextLabelInput : AbstactTextInputListener
{
    [Inject(Optional = true)]
    private ILocalizationController? _localizationController = null;

    private HindiConverter? _hindiConverter;

    /// <summary>The label that shows the text.</summary>
    public Label? InputField { get; set; }

    public override void SetText(string text)
    {
        if (InputField == null) return;
        InputField.Text = _localizationController?.IsHindi == true ? (_hindiConverter ??= new HindiConverter()).Convert(text) : text;
    }
}
