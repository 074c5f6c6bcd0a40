using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.TextFormatters;

/// <summary>An object kept beside one end of a label's text, <see cref="Offset"/> further out; without an object nothing moves.</summary>
public sealed record PivotData(SceneObject? Transform, float Offset = 0);
