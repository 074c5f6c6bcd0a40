using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Tools.Framework;

/// <summary>
/// A tool scene that holds the loading screen up without loading anything, so it can be looked at and
/// photographed (<c>--scene LoadscreenPreview</c>). No level leads to it.
/// </summary>
public static class LoadscreenPreviewScene
{
    public const string Name = "LoadscreenPreview";

    public static void Register(EngineRuntime runtime) =>
        runtime.Scenes.Register(Name, scene => scene.CreateObject("Preview").AddComponent(new Holder()));

    private sealed class Holder : Component
    {
        [Inject(Optional = true)]
        private LoadscreenManager? _loadscreen = null;

        protected override void OnStart()
        {
            if (_loadscreen != null) _loadscreen.IsLoadScreenShowed = true;
            else Runtime.Log.Warning("No loading screen is bound; nothing to preview.");
        }
    }
}
