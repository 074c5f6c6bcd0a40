using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Input;

/// <summary>What a screen point hits for UI input: the nearest hit object and the UI camera that saw it, or neither.</summary>
public readonly record struct UiPick(SceneObject? Hit, Camera? Camera)
{
    /// <summary>The UI item on the hit object, when it carries one.</summary>
    public UiItem? Item => Hit?.GetComponent<UiItem>();
}
