using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Drag;

/// <summary>
/// The touch scene (1 unit ≈ 100 px) with helpers to spawn draggable 1×1 items and 1×1 targets behind them
/// and to drag with the pointer, frame by frame at 60 frames a second.
/// </summary>
internal sealed class DragFixture
{
    public TouchFixture Touch { get; } = new(withSoundManager: false);

    public EngineRuntime Runtime => Touch.Runtime;

    public List<string> Lines => Touch.Lines;

    public T Item<T>(string name = "Item", Vector3 position = default) where T : Component, new() =>
        Touch.Spawn<T>(name, position, o => o.AddComponent(new DragItem()));

    /// <summary>A target object at <paramref name="position"/> carrying one probe per entry of <paramref name="accepts"/>.</summary>
    public ProbeTarget[] Target(string name, Vector3 position, params int[][] accepts)
    {
        var obj = Runtime.CreateObject(name);
        obj.LocalPosition = position;
        obj.AddComponent(new BoxHitArea());
        return accepts.Select((ids, i) => obj.AddComponent(new ProbeTarget(Touch.Journal, accepts.Length == 1 ? name : $"{name}#{i}", ids))).ToArray();
    }

    public void Press(float x, float y) => Touch.Press(x, y);

    public void MoveTo(float x, float y) => Touch.SlideTo(x, y);

    public void Release(float x, float y) => Touch.Release(x, y);

    /// <summary>Press at the first point, move to the second over ten frames, release there.</summary>
    public void Drag(Vector2 from, Vector2 to) => Touch.Host.Drag(Touch.Screen(from.X, from.Y), Touch.Screen(to.X, to.Y));

    public void Advance(double seconds) => Touch.Host.Advance(seconds);
}
