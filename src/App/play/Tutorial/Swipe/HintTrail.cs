using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// A fading trail behind a moving object: the points it passed in the last <see cref="Lifetime"/> seconds of game
/// time, drawn as a world-space line.
/// </summary>
/// <remarks>
/// Put it on a child of the moving object with a <see cref="LineRenderer"/> in <see cref="Line"/>. It samples
/// the object's world position after the frame's tweens while active; deactivating it keeps its points,
/// <see cref="Clear"/> drops them.
/// </remarks>
public class HintTrail : Component
{
    private readonly List<(Vector3 Point, double Time)> _samples = new();

    /// <summary>Seconds a passed point stays in the trail.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Points closer than this (world units) to the one before are merged into the newest.</summary>
    public float MinDistance { get; set; } = 0.02f;

    public LineRenderer? Line { get; set; }

    /// <summary>The points the trail draws, oldest first.</summary>
    public IReadOnlyList<Vector3> Points => Line?.Points ?? (IReadOnlyList<Vector3>)_samples.Select(s => s.Point).ToList();

    /// <summary>Forgets every point.</summary>
    public void Clear()
    {
        _samples.Clear();
        Line?.Points.Clear();
    }

    protected override void OnLateUpdate()
    {
        var now = Time.Game.Time;
        var here = SceneObject.Position;
        // The newest point follows the object until it is far enough from the one before it to stay.
        if (_samples.Count >= 2 && Vector3.Distance(_samples[^2].Point, here) < MinDistance) _samples[^1] = (here, now);
        else if (_samples.Count == 0 || _samples[^1].Point != here) _samples.Add((here, now));
        else _samples[^1] = (here, now);
        _samples.RemoveAll(s => now - s.Time > Lifetime);
        if (Line == null) return;
        Line.UseWorldSpace = true;
        Line.Points.Clear();
        foreach (var sample in _samples) Line.Points.Add(sample.Point);
    }
}
