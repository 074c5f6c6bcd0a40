using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The "Settings" page: frame-time label, game speed, wiping stored data, replaying the start screens.</summary>
public sealed class SettingsDebugModule : AbstractDebugModule
{
    public const string TermsOfUseKey = "TERMSOFUSE_ANSWERED";
    public const string UserAgeKey = "USER_AGE";

    [Inject]
    private LevelChanger _levelChanger = null!;

    [Inject]
    private IAskForConsent _consent = null!;

    [Inject]
    private DebugSpeedHack _speedHack = null!;

    [Inject]
    private PreferencesStore _preferences = null!;

    [Inject]
    private DataFolder _dataFolder = null!;

    public override string ModuleName => "Settings";

    protected override void InitInner()
    {
        CreateSeparator("Debug Settings");
        CreateButton(() => $"FPS metre: {State(Panel?.FpsMetre?.Enabled ?? false)}", ToggleFpsMetre);
        CreateButton(() => $"Speedhack: {State(_speedHack.Enabled)}", () => _speedHack.SetState(!_speedHack.Enabled));
        CreateTextField("Speed (1 to 10)", _speedHack.TrySetTyped);
        CreateSeparator("Work with cache");
        CreateButton("Clear PlayerPrefs", _preferences.DeleteAll);
        CreateButton("Clear Cache", ClearCache);
        CreateSeparator("Other");
        CreateButton("Create Test Pushes", CreateTestPushes);
        CreateButton("Restart logo", RestartLogo);
    }

    private static string State(bool on) => on ? "enabled" : "disabled";

    private void ToggleFpsMetre()
    {
        if (Panel?.FpsMetre is { } metre) metre.Enabled = !metre.Enabled;
    }

    // The preferences, then the whole data folder; the file layer makes its folders again at its next write.
    private void ClearCache()
    {
        _preferences.DeleteAll();
        try
        {
            if (Directory.Exists(_dataFolder.Root)) Directory.Delete(_dataFolder.Root, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"Clear Cache could not delete the data folder: {e.Message}");
        }
    }

    private void CreateTestPushes() =>
        Runtime.Log.Info("Create Test Pushes: the reminder service schedules no test notifications yet");

    private void RestartLogo()
    {
        _preferences.DeleteKey(TermsOfUseKey);
        _preferences.DeleteKey(UserAgeKey);
        _consent.ClearValues();
        _levelChanger.StartLoadLevel(LevelId.Logo, false);
    }
}
