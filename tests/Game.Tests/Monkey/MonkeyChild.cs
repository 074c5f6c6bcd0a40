using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Time;

namespace LittleCity.Game.Tests.Monkey;

/// <summary>
/// A child who taps, drags, swipes and presses back at random through the host's pointer and key events: half
/// the taps aim at a button on screen, the rest land anywhere.
/// </summary>
internal sealed class MonkeyChild(AppFixture app, int seed)
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly SeededRandom _random = new(seed);

    public int Actions { get; private set; }

    /// <summary>One gesture, then a pause of a few frames.</summary>
    public void Act()
    {
        Actions++;
        var host = app.Host;
        var roll = _random.Value;
        if (roll < 0.45f) host.Tap(Target());
        else if (roll < 0.70f) host.Drag(Target(), Anywhere(), _random.Range(4, 30));
        else if (roll < 0.85f) host.Drag(Anywhere(), Anywhere(), _random.Range(1, 4));
        else if (roll < 0.92f)
        {
            host.PressBack();
            host.Step();
        }
        else host.Tap(Anywhere());
        host.RunFrames(_random.Range(1, 40));
    }

    private Vector2 Anywhere() => new(_random.Range(0f, Width), _random.Range(0f, Height));

    private Vector2 Target()
    {
        if (_random.Value < 0.5f) return Anywhere();
        var ui = app.Host.Services.UiInput;
        var items = app.Runtime.FindAll<UiItem>().ToList();
        if (items.Count == 0) return Anywhere();
        var item = _random.Pick(items);
        var camera = ui.CameraFor(item.SceneObject.Layer);
        if (camera is null) return Anywhere();
        var point = camera.WorldToScreen(item.SceneObject.Position);
        return point.X is >= 0 and < Width && point.Y is >= 0 and < Height ? point : Anywhere();
    }
}
