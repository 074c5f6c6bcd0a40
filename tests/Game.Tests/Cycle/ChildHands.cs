using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;

namespace LittleCity.Game.Tests.Cycle;

/// <summary>
/// A child's hands on the headless host: they touch only what the screen shows. A tap waits until the item is
/// there to be touched (active, grown in, and the first thing under the finger), then presses and lets go on it.
/// </summary>
internal sealed class ChildHands(AppFixture app)
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>A button growing in is taken once it has this much of its size (the map draws its play buttons at 0.6).</summary>
    public const float MinScale = 0.5f;

    private UiInputDispatcher Ui => app.Host.Services.UiInput;

    /// <summary>Where the screen shows <paramref name="obj"/>, through the top interface camera that draws its layer; null when none does.</summary>
    public Vector2? ScreenOf(SceneObject obj) => Ui.CameraFor(obj.Layer)?.WorldToScreen(obj.Position);

    private UiItem? _watched;
    private Vector2? _lastSeen;

    /// <summary>
    /// Whether a finger put on <paramref name="item"/> now would press it, and it stood still since the last look
    /// (a child taps a button once it has slid or grown into place).
    /// </summary>
    public bool CanTouch(UiItem item)
    {
        var seen = Touchable(item) ? ScreenOf(item.SceneObject) : null;
        var still = seen != null && _watched == item && _lastSeen is { } last && Vector2.Distance(last, seen.Value) < 0.5f;
        _watched = item;
        _lastSeen = seen;
        return still;
    }

    private bool Touchable(UiItem item)
    {
        if (!item.IsActiveAndEnabled || item.SceneObject.LossyScale.X < MinScale) return false;
        if (ScreenOf(item.SceneObject) is not { } p || p.X is < 0 or >= Width || p.Y is < 0 or >= Height) return false;
        return Ui.ItemAt(p) == item;
    }

    /// <summary>Why a finger put on <paramref name="item"/> now would not press it; null when it would.</summary>
    public string? WhyNot(UiItem item)
    {
        if (!item.IsActiveAndEnabled) return "not active";
        if (item.SceneObject.LossyScale.X < MinScale) return $"scaled to {item.SceneObject.LossyScale.X:F2}";
        if (ScreenOf(item.SceneObject) is not { } p) return "no camera draws it";
        if (p.X is < 0 or >= Width || p.Y is < 0 or >= Height) return $"off screen at {p}";
        var pick = Ui.Pick(p);
        return pick.Item == item ? null : $"at {p} the finger meets '{pick.Hit?.Name ?? "nothing"}' ({pick.Hit?.Parent?.Name})";
    }

    /// <summary>Waits up to <paramref name="seconds"/> until <paramref name="item"/> can be touched, then taps it.</summary>
    public void Tap(UiItem item, double seconds = 10, string? what = null)
    {
        WaitFor(() => CanTouch(item), seconds, what ?? $"'{item.SceneObject.Name}' to be there to tap");
        app.Host.Tap(ScreenOf(item.SceneObject)!.Value);
    }

    public void Tap(Component button, double seconds = 10, string? what = null) =>
        Tap(button.GetComponent<UiItem>() ?? throw new InvalidOperationException($"{button.Name} takes no taps"), seconds, what);

    /// <summary>Waits until some item of type <typeparamref name="T"/> matching <paramref name="which"/> can be touched, and taps it; that item.</summary>
    public T TapFirst<T>(Func<T, bool>? which = null, double seconds = 10, string? what = null) where T : Component
    {
        T? found = null;
        bool Reachable() => (found = app.Runtime.FindAll<T>().Where(t => which?.Invoke(t) ?? true)
            .FirstOrDefault(t => t.GetComponent<UiItem>() is { } item && Touchable(item))) != null
            && CanTouch(found.GetComponent<UiItem>()!);
        if (!app.Host.RunUntil(Reachable, (int)(seconds / app.Host.FrameSeconds) + 2))
        {
            var seen = app.Runtime.FindAll<T>().Where(t => which?.Invoke(t) ?? true)
                .Select(t => $"'{t.Name}': {(t.GetComponent<UiItem>() is { } i ? WhyNot(i) : "no UI item")}");
            Assert.Fail($"waited {seconds} s for {what ?? $"a {typeof(T).Name} to tap"} in {app.SceneName}: {string.Join("; ", seen)}\n{app.Faults()}");
        }
        app.Host.Tap(ScreenOf(found!.SceneObject)!.Value);
        return found;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails with the log's faults after <paramref name="seconds"/> of game time.</summary>
    public void WaitFor(Func<bool> condition, double seconds, string what)
    {
        var frames = (int)(seconds / app.Host.FrameSeconds) + 2;
        Assert.True(app.Host.RunUntil(condition, frames), $"waited {seconds} s for {what} in {app.SceneName}\n{app.Faults()}");
    }

    /// <summary>Waits until <paramref name="scene"/> runs and has had its first frame.</summary>
    public void WaitForScene(string scene, double seconds = 20) => WaitFor(() => app.SceneName == scene && !app.LevelChanger.IsLoadingStarted, seconds, $"the scene {scene}");
}
