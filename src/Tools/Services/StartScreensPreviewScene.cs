using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Localization;
using LittleCity.Services.Logo;

namespace LittleCity.Tools.Services;

/// <summary>
/// Tool scenes that open one start screen of the start scene and stay on it, for looking and photographs:
/// "StartScreensPreview_Logo", "_Age" (with 1 and 2 typed on the keypad) and "_Terms", and each again with
/// "_ar" in Arabic. Nothing is stored: the screens are shown directly, and the language switch for the
/// Arabic pictures leaves the saved language as it was.
/// </summary>
public static class StartScreensPreviewScene
{
    public const string Prefix = "StartScreensPreview_";

    public const string Arabic = "ar";

    public enum Screen
    {
        Logo,
        Age,
        Terms,
    }

    public static string NameOf(Screen screen, bool arabic = false) => Prefix + screen + (arabic ? "_" + Arabic : "");

    public static void Register(EngineRuntime runtime)
    {
        foreach (var screen in Enum.GetValues<Screen>())
            foreach (var arabic in new[] { false, true })
                runtime.Scenes.Register(NameOf(screen, arabic), scene => Build(scene, screen, arabic));
    }

    private static void Build(Scene scene, Screen screen, bool arabic)
    {
        var preview = new PreviewController(screen, arabic);
        preview.Screens = LogoScene.Build(scene, preview);
    }

    private sealed class PreviewController(Screen screen, bool arabic) : AbstractSceneController
    {
        [Inject]
        private ILocalizationController _localization = null!;

        [Inject]
        private PreferencesStore _prefs = null!;

        public StartScreens? Screens { get; set; }

        protected override void OnStart()
        {
            if (arabic) SwitchToArabicUnsaved();
            if (Screens == null) return;
            switch (screen)
            {
                case Screen.Logo:
                    Screens.Logo.LogoDelay = float.MaxValue;
                    Screens.Logo.Show();
                    break;
                case Screen.Age:
                    Screens.Age.Window.Show();
                    Screens.Age.InputView.PickNumber(1);
                    Screens.Age.InputView.PickNumber(2);
                    break;
                case Screen.Terms:
                    Screens.Terms.Show();
                    break;
            }
        }

        private void SwitchToArabicUnsaved()
        {
            var key = LocalizationConsts.SavedLanguageCodePrefs;
            var saved = _prefs.HasKey(key) ? _prefs.GetString(key) : null;
            _localization.LocalizationChange(Arabic, false);
            if (saved != null) _prefs.SetString(key, saved);
            else _prefs.DeleteKey(key);
        }
    }
}
