using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;

namespace LittleCity;

/// <summary>Scenes a program adds beside the game's own (the tool scenes), with the app bindings they need.</summary>
/// <remarks><see cref="RegisterScenes"/> runs after the game registered its scenes; the bindings go in after the game's.</remarks>
public interface IExtraScenes : IInstaller
{
    void RegisterScenes(EngineRuntime runtime);
}
