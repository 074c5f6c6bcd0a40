using LittleCity.Engine.Composition;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Dialogs;
using LittleCity.Localization;

namespace LittleCity.Framework.Files;

/// <summary>
/// Tells the parent once, in a system dialog naming the folder, when the app's data folder takes no files and
/// the game runs with saving off.
/// </summary>
/// <remarks>Shown when the first scene has loaded, so the dialog's texts come in the chosen language.</remarks>
public sealed class SavingOffWarning : IInitializable, IDisposable
{
    public const string TitleKey = "Common.Allert.Attention";
    public const string BodyKey = "Common.SavingOff";

    [Inject] private EngineRuntime _runtime = null!;
    [Inject] private DataFolder _data = null!;
    [Inject] private ISystemDialogService _dialogs = null!;
    [Inject] private ILocalizationController _texts = null!;

    private bool _shown;

    public void Initialize()
    {
        if (!_data.IsUsable) _runtime.Scenes.SceneLoaded += Show;
    }

    public void Dispose() => _runtime.Scenes.SceneLoaded -= Show;

    private void Show(Scene scene)
    {
        if (_shown) return;
        _shown = true;
        _runtime.Scenes.SceneLoaded -= Show;
        var body = _texts.GetText(BodyKey, true).Replace("{0}", _data.Root, StringComparison.Ordinal);
        _dialogs.Show(new MobileSystemDialog(_texts.GetText(TitleKey, true), body,
            [new MobileSystemDialogButton("OK", () => { })], null));
    }
}
