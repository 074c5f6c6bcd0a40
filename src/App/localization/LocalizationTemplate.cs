using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Localization;

/// <summary>Holds the current language's template of <see cref="Key"/> ("Localization/Prefabs/{code}/{key}") under itself.</summary>
/// <remarks>A language without the template shows nothing (the language service logs it).</remarks>
public sealed class LocalizationTemplate : AbstractLocalizedObjects
{
    public string Key { get; set; } = "";

    /// <summary>The instance shown now.</summary>
    public SceneObject? Instance { get; private set; }

    public override void Refresh(string languageCode)
    {
        if (Instance != null) Runtime.Destroy(Instance);
        Instance = null;
        if (LocalizationController?.GetTemplate(Key) is not { } path) return;
        Instance = Runtime.Templates.Instantiate(path, SceneObject);
        if (Instance == null) return;
        Instance.LocalPosition = Vector3.Zero;
        Instance.LocalScale = Vector3.One;
    }
}
