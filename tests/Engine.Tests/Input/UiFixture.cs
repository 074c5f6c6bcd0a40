using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Tests.Physics;

namespace LittleCity.Engine.Tests.Input;

/// <summary>The physics fixture's camera made a UI camera, plus items that write their events to one log.</summary>
internal sealed class UiFixture
{
    private readonly PhysicsFixture _physics = new();

    public UiFixture() => UiCamera = Camera.SceneObject.AddComponent(new UiCamera());

    public HeadlessHost Host => _physics.Host;

    public Camera Camera => _physics.Camera;

    public UiCamera UiCamera { get; }

    public UiInputDispatcher Dispatcher => Host.Runtime.Services.UiInput;

    public List<string> Log { get; } = new();

    public Vector2 Screen(float x, float y) => _physics.Screen(x, y);

    /// <summary>A 1×1 pressable box at a world position.</summary>
    public UiItem Item(string name, Vector3 position, float size = 1)
    {
        var item = _physics.Box(name, position, size).SceneObject.AddComponent(new UiItem());
        item.Pressed += () => Log.Add($"{name}.pressed");
        item.Clicked += () => Log.Add($"{name}.clicked");
        item.Released += () => Log.Add($"{name}.released");
        return item;
    }

    public DragItem Draggable(string name, Vector3 position, float size = 1)
    {
        var drag = Item(name, position, size).SceneObject.AddComponent(new DragItem());
        drag.DragStarted += () => Log.Add($"{name}.dragStarted");
        drag.Dragged += p => Log.Add($"{name}.dragged");
        drag.DragEnded += () => Log.Add($"{name}.dragEnded");
        return drag;
    }

    /// <summary>A second UI camera at the same place, drawing after (above) the first when its depth is higher.</summary>
    public UiCamera SecondCamera(float depth, int cullingMask)
    {
        var o = Host.Runtime.CreateObject("Camera2");
        o.LocalPosition = Camera.SceneObject.LocalPosition;
        o.AddComponent(new Camera { OrthographicSize = Camera.OrthographicSize, Depth = depth, CullingMask = cullingMask });
        return o.AddComponent(new UiCamera());
    }
}
