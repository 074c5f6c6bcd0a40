using LittleCity.Framework.Data;
namespace LittleCity.Framework.Installers;

/// <summary>The scene installer of a scene's context; adds nothing to <see cref="BaseSceneInstaller"/>.</summary>
public sealed class SceneInstaller : BaseSceneInstaller
{
}
