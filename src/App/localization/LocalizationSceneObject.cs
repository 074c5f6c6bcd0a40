using LittleCity.Engine.Scenes;

namespace LittleCity.Localization;

/// <summary>Shows one object per language: the first row of the language's code, else the default object.</summary>
/// <remarks>The default object is required; without one a language without a row shows nothing.</remarks>
public sealed class LocalizationSceneObject : AbstractLocalizedObjects
{
    public SceneObject? DefaultObject { get; set; }

    public List<SceneObjectLocalizationData> ObjectsData { get; } = new();

    /// <summary>The object shown now.</summary>
    public SceneObject? Shown { get; private set; }

    protected override void OnCreate() => Shown = DefaultObject;

    public override void Refresh(string languageCode)
    {
        Shown?.SetActive(false);
        Shown = ObjectsData.FirstOrDefault(d => d.LanguageCode == languageCode)?.SceneObject ?? DefaultObject;
        Shown?.SetActive(true);
    }
}
