using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.TextFormatters;

/// <summary>A label of a centred row: its object, which is moved, and its text label, which is measured.</summary>
public sealed record LabelData(Label Label)
{
    public Engine.Scenes.SceneObject Transform => Label.SceneObject;
}
