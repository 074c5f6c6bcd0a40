using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Sprites;

namespace LittleCity.Localization;

/// <summary>
/// A button that holds a language code: a click switches the language service to it as a choice made by hand,
/// unless it is the current language already. While enabled it shows its active look exactly when its code is
/// the current one.
/// </summary>
/// <remarks>A button that was disabled during a change catches up when it is enabled again.</remarks>
public class LocalizationChangerButton : AbstractButton
{
    [Inject(Optional = true)]
    private ILocalizationController? _localizationController = null;

    /// <summary>The language this button switches to; set on the template.</summary>
    public string LocalizationCode { get; set; } = "";

    /// <summary>Tinted <see cref="ActiveColor"/> or <see cref="InactiveColor"/>; optional.</summary>
    public UniversalSprite? StateSprite { get; set; }

    public Vector4 ActiveColor { get; set; } = new(143 / 255f, 202 / 255f, 0, 1);

    public Vector4 InactiveColor { get; set; } = new(195 / 255f, 201 / 255f, 188 / 255f, 1);

    /// <summary>Objects shown only while this button's language is the current one.</summary>
    public List<SceneObject> ActiveStateObjects { get; } = new();

    /// <summary>Objects shown only while it is not.</summary>
    public List<SceneObject> InativeStateObjects { get; } = new();

    /// <summary>Whether the look shows this button's language as the current one.</summary>
    public bool IsActiveLook { get; private set; }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (_localizationController == null) return;
        _localizationController.OnLocalizationChange += OnLocalizationChanged;
        OnLocalizationChanged(_localizationController.CurrentLanguageCode);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        if (_localizationController != null) _localizationController.OnLocalizationChange -= OnLocalizationChanged;
    }

    protected override void ButtonAction()
    {
        if (_localizationController == null || LocalizationCode == _localizationController.CurrentLanguageCode) return;
        _localizationController.LocalizationChange(LocalizationCode, true);
    }

    /// <summary>Shows the active look when <paramref name="languageCode"/> is this button's code, else the inactive one.</summary>
    protected virtual void OnLocalizationChanged(string languageCode)
    {
        var active = languageCode == LocalizationCode;
        IsActiveLook = active;
        if (StateSprite != null) StateSprite.Color = active ? ActiveColor : InactiveColor;
        foreach (var obj in ActiveStateObjects) obj.SetActive(active);
        foreach (var obj in InativeStateObjects) obj.SetActive(!active);
    }
}
