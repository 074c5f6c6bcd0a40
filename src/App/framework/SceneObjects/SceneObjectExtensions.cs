using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.SceneObjects;

/// <summary>Operations on whole object trees.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Sets the layer of <paramref name="obj"/> and then of every descendant, depth first in sibling order.</summary>
    public static void SetLayerRecursively(this SceneObject obj, int layerId)
    {
        foreach (var o in obj.DepthFirst()) o.Layer = layerId;
    }
}
