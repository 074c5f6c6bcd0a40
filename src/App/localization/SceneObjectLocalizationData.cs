using LittleCity.Engine.Scenes;

namespace LittleCity.Localization;

/// <summary>The object a <see cref="LocalizationSceneObject"/> shows for one language.</summary>
public sealed class SceneObjectLocalizationData(string languageCode, SceneObject sceneObject)
{
    public string LanguageCode { get; } = languageCode;

    public SceneObject SceneObject { get; } = sceneObject;
}
