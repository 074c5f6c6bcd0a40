using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;

namespace LittleCity.Localization;

/// <summary>
/// A component that follows the current language: it refreshes when enabled and on every language change,
/// and stops listening while disabled (it catches up at the next enable).
/// </summary>
public abstract class AbstractLocalizedObjects : Component
{
    [Inject(Optional = true)]
    private ILocalizationController? _localizationController = null;

    /// <summary>The language service; none outside a container.</summary>
    protected ILocalizationController? LocalizationController => _localizationController;

    protected override void OnActivate()
    {
        if (_localizationController == null) return;
        _localizationController.OnLocalizationChange += Refresh;
        Refresh(_localizationController.CurrentLanguageCode);
    }

    protected override void OnDeactivate()
    {
        if (_localizationController != null) _localizationController.OnLocalizationChange -= Refresh;
    }

    /// <summary>Shows what belongs to <paramref name="languageCode"/>.</summary>
    public abstract void Refresh(string languageCode);
}
