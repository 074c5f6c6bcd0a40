using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.Popups;

/// <summary>Owns the stack of open popups; sits on the popups camera template and lives for the whole run.</summary>
/// <remarks>Least form: no popup can be opened yet, so the stack is always empty and closing does nothing.</remarks>
public sealed class PopupManager : Component
{
    /// <summary>Resource path of the popups camera template.</summary>
    public const string TemplatePath = "PopupsCamera/PopupsCamera";

    /// <summary>Draw order of the popup layer's camera: above the scene's cameras, below the loading screen.</summary>
    public const float CameraDepth = SceneLayers.PopupsCameraDepth;

    /// <summary>True while a popup is open.</summary>
    public bool IsAnyPopupsOpened => false;

    /// <summary>Asks the top popup to close; <paramref name="callback"/> runs after it closed. Nothing happens on an empty stack.</summary>
    public void ClosePopup(Action? callback)
    {
    }

    /// <summary>Registers the popups camera template: the manager, and the popup layer's camera, off until a popup shows.</summary>
    public static void RegisterTemplate(EngineRuntime runtime) =>
        runtime.Templates.Register(TemplatePath, root =>
        {
            root.AddComponent(new PopupManager());
            var camera = root.CreateChild("PopupCamera");
            camera.Layer = SceneLayers.Popups;
            camera.SetActive(false);
            camera.AddComponent(new Camera { Depth = CameraDepth, CullingMask = 1 << SceneLayers.Popups });
        });
}
