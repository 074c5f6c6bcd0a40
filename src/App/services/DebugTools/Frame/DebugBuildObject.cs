using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>Marks an object that exists only in debug builds: it switches itself off in a release build.</summary>
public sealed class DebugBuildObject : Component
{
#if DEBUG
    private static readonly bool DebugBuild = true;
#else
    private static readonly bool DebugBuild = false;
#endif

    protected override void OnCreate()
    {
        if (!DebugBuild) SceneObject.SetActive(false);
    }
}
