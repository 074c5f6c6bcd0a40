using System.Numerics;
using LittleCity.Engine.Scenes;

namespace LittleCity.Services.DebugTools;

/// <summary>The rectangle of one panel item: its size in world units, centred on its object.</summary>
public sealed class DebugItemRect : Component
{
    public Vector2 Size { get; set; } = DebugLook.RowSize;
}
