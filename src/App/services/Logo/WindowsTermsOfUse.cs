using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Prefs;

namespace LittleCity.Services.Logo;

/// <summary>The terms-of-use notice: shown until it was closed once (never in a premium build).</summary>
public sealed class WindowsTermsOfUse : AbstractLogoWindow
{
    /// <summary>The preference that holds whether the notice is still to be shown.</summary>
    public const string NeedToShowPrefsName = "TERMSOFUSE_ANSWERED";

    [Inject]
    private PreferencesStore _prefs = null!;

    private SerializedPrefsBool? _needToShow;

    public SceneObject? Window { get; set; }

    public override bool NeedToShow => !IsPremium && NeedToShowPref.Value;

    public override void Show() => Window?.SetActive(true);

    public override void Hide()
    {
        NeedToShowPref.Value = false;
        Window?.SetActive(false);
    }

    private SerializedPrefsBool NeedToShowPref => _needToShow ??= new SerializedPrefsBool(NeedToShowPrefsName, true, _prefs);
}
