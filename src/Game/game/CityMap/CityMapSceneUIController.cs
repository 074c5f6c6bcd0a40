using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.CityMap;

/// <summary>The map's interface controller: moves the buttons of the upper-left corner between drawing layers.</summary>
public class CityMapSceneUIController : BaseSceneUIController
{
    /// <summary>The upper-left buttons; set when the scene is built.</summary>
    public List<SceneObject> UpperLeftButtons { get; set; } = new();

    /// <summary>Puts every upper-left button and all its descendants on <paramref name="layer"/>.</summary>
    public void MoveToLayerUpperLeftButtons(int layer)
    {
        foreach (var button in UpperLeftButtons) button.SetLayerRecursively(layer);
    }
}
