using LittleCity.Engine.Composition;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Files;
using LittleCity.Framework.SceneObjects;

namespace LittleCity.Framework.Popups;

/// <summary>
/// Makes popup screens: looks a <see cref="PopupId"/> up in the popup configuration and builds its template
/// under the popup manager, injected from the container that made this factory.
/// </summary>
/// <remarks>
/// The configuration is read once, in the constructor. <see cref="Initialize"/> registers the factory with the
/// <see cref="PopupManager"/>; from then on popups can be shown. When the container that made it goes away, the
/// factory leaves the manager again, so no popup is ever built from a container that is gone. Main thread only.
/// </remarks>
public class PopupFactory : IInitializable, IDisposable
{
    [Inject]
    private DiContainer _diContainer = null!;

    [Inject]
    private PopupManager _popupManager = null!;

    private readonly IReadOnlyList<PopupData> _data;

    public PopupFactory(FileManager fileManager, EngineLog log)
    {
        if (fileManager == null)
        {
            log.Error("PopupFactory has no FileManager; no popup can be shown.");
            _data = [];
            return;
        }
        _data = PopupsConfigLoader.LoadConfig(fileManager, log);
    }

    public virtual void Initialize() => _popupManager.RegisterFactory(this);

    public void Dispose() => _popupManager?.UnregisterFactory(this);

    /// <summary>The first record for <paramref name="popupId"/>, or none (a warning in the engine log).</summary>
    public PopupData? GetPopupData(PopupId popupId)
    {
        foreach (var record in _data)
            if (record.PopupId == popupId) return record;
        _popupManager.Runtime.Log.Warning($"Popup with id: {popupId} not found in dictionary");
        return null;
    }

    /// <summary>
    /// Builds the record's template as a child of the popup manager's object on its layer, hands
    /// <paramref name="args"/> to the template's <see cref="AbstractPopupScreen"/> and injects the rest of it.
    /// </summary>
    /// <returns>The new screen, or none (a warning in the engine log) when the template is missing or has no screen.</returns>
    public virtual AbstractPopupScreen? Create(PopupData data, object[] args)
    {
        var runtime = _popupManager.Runtime;
        var root = string.IsNullOrWhiteSpace(data.ResourcesPath) ? null : runtime.Templates.Build(data.ResourcesPath);
        var screen = root?.GetComponent<AbstractPopupScreen>() ?? root?.GetComponentInChildren<AbstractPopupScreen>(includeInactive: true);
        if (root == null || screen == null)
        {
            // The detached build never went live, so dropping it leaves nothing behind.
            runtime.Log.Warning($"Popup with id: {data.PopupId} AbstractPopupScreen component not found with path: {data.ResourcesPath}");
            return null;
        }
        root.SetLayerRecursively(_popupManager.SceneObject.Layer);
        _diContainer.Inject(screen, args);
        var others = root.DepthFirst().SelectMany(o => o.Components).Where(c => c != screen).Cast<object>();
        _diContainer.InjectAll(others, null, $"popup '{data.PopupId}'");
        _popupManager.SceneObject.AddChild(root);
        return screen;
    }
}
