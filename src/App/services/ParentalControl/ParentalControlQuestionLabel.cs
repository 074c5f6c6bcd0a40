using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Localization;

namespace LittleCity.Services.ParentalControl;

/// <summary>Shows the gate's question at start and the new one after each wrong answer.</summary>
/// <remarks>Reads the gate of its popup when it was given one, else the bound gate.</remarks>
public sealed class ParentalControlQuestionLabel : Component
{
    [Inject(Optional = true)]
    private IParentalControl? _parentalControl = null;

    [Inject(Optional = true)]
    private ILocalizationController? _localization = null;

    private IParentalControl? _subscribed;

    /// <summary>The label the question goes into.</summary>
    public Label? Label { get; set; }

    protected override void OnActivate()
    {
        if (PopupParentControlAge.Of(this) is { } gate) _parentalControl = gate;
        _subscribed = _parentalControl;
        if (_subscribed != null) _subscribed.OnParentalControlResult += OnResult;
    }

    protected override void OnStart() => ShowQuestion();

    protected override void OnDeactivate()
    {
        if (_subscribed != null) _subscribed.OnParentalControlResult -= OnResult;
        _subscribed = null;
    }

    private void OnResult(bool right)
    {
        if (!right) ShowQuestion();
    }

    private void ShowQuestion()
    {
        if (Label == null) return;
        ArabicLabelLayout.Show(Label, _parentalControl?.Question ?? "",
            _localization != null && LocalizationUtils.IsRightToLeft(_localization.CurrentLanguageCode));
    }
}
