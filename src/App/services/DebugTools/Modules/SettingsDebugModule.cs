/*
 * Fills a page with buttons and one typed field that act on the services injected here and on the
 * panel's frame-time metre. Two buttons delete stored data: one the preferences alone, the other
 * also the app's named entries in the data folder. Another forgets the start-up answers and loads
 * the Logo scene.
 */
using LittleCity.Ads;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Files;
using LittleCity.Framework.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The "Settings" page: frame-time label, game speed, wiping stored data, replaying the start screens.</summary>
public sealed class SettingsDebugModule : AbstractDebugModule
{
    /// <summary>
    /// RestartLogo deletes the values under these two keys; after a rename, values stored under the
    /// old key would survive it.
    /// </summary>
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
        // The label is a function because the state it names changes with each press. Without a
        // panel or metre it reads "disabled" and a press does nothing.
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

    // The preferences, then what the app keeps in its data folder; the file layer makes its folders again at its
    // next write. Only the app's own entries go: the folder may be one a parent pointed elsewhere, beside other files.
    private void ClearCache()
    {
        _preferences.DeleteAll();
        foreach (var name in OwnEntries)
        {
            // The try sits inside the loop so that one locked or forbidden entry is logged and the
            // remaining ones are still deleted.
            try
            {
                if (_dataFolder.Combine(name) is not { } path) continue;
                // An entry may be a folder or a file; one that does not exist is passed over
                // silently.
                if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
                else if (File.Exists(path)) File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Runtime.Log.Error($"Clear Cache could not delete {name}: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Names relative to the data folder. Anything new the app keeps there stays after Clear Cache
    /// until it is listed here.
    /// </summary>
    private static readonly string[] OwnEntries =
        [FileManager.CacheFolderName, PreferencesStore.DefaultFileName + PreferencesStore.CorruptSuffix, "analytics.jsonl", "reminders.json", "reminders.json.bad"];

    private void CreateTestPushes() =>
        Runtime.Log.Info("Create Test Pushes: the reminder service schedules no test notifications yet");

    private void RestartLogo()
    {
        // The stored answers and consent go before the load starts, so the Logo scene cannot read
        // the old ones.
        _preferences.DeleteKey(TermsOfUseKey);
        _preferences.DeleteKey(UserAgeKey);
        _consent.ClearValues();
        _levelChanger.StartLoadLevel(LevelId.Logo, false);
    }
}
