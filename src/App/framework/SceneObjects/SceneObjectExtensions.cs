using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;

namespace LittleCity.Framework.SceneObjects;

/// <summary>Operations on whole object trees.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Sets the layer of <paramref name="obj"/> and then of every descendant, depth first in sibling order.</summary>
    public static void SetLayerRecursively(this SceneObject obj, int layerId)
    {
        foreach (var o in obj.DepthFirst()) o.Layer = layerId;
    }

    /// <summary>As <see cref="SetLayerRecursively(SceneObject, int)"/> with the layer named <paramref name="layerName"/>.</summary>
    /// <exception cref="ArgumentException">No layer has that name.</exception>
    public static void SetLayerRecursively(this SceneObject obj, string layerName) =>
        obj.SetLayerRecursively(SceneLayers.NameToLayer(layerName));
}
