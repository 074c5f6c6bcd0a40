using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.SceneObjects;

/// <summary>Coordinate setters, re-parenting, child lists and alignment, and the bowed path of a spline move.</summary>
public static class TransformExtensions
{
    public static void SetX(this SceneObject transform, float x) => transform.Position = transform.Position with { X = x };

    public static void SetY(this SceneObject transform, float y) => transform.Position = transform.Position with { Y = y };

    public static void SetZ(this SceneObject transform, float z) => transform.Position = transform.Position with { Z = z };

    public static void SetXY(this SceneObject transform, float x, float y) =>
        transform.Position = transform.Position with { X = x, Y = y };

    public static void SetXY(this SceneObject transform, Vector2 point) => transform.SetXY(point.X, point.Y);

    public static void SetLocalX(this SceneObject transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalZ(this SceneObject transform, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Z = z };

    public static void SetLocalXY(this SceneObject transform, float x, float y) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Y = y };

    public static void SetLocalXY(this SceneObject transform, Vector2 point) => transform.SetLocalXY(point.X, point.Y);

    /// <summary>
    /// Moves <paramref name="child"/> under <paramref name="parent"/>; with <paramref name="worldPositionStays"/> its
    /// world position, rotation and scale are kept, otherwise its local ones.
    /// </summary>
    public static void SetParent(this SceneObject child, SceneObject parent, bool worldPositionStays = true)
    {
        if (child.Parent == parent) return;
        var position = child.Position;
        var rotation = child.Rotation;
        var scale = child.LossyScale;
        parent.AddChild(child);
        if (!worldPositionStays) return;
        child.Position = position;
        child.Rotation = rotation;
        var parentScale = parent.LossyScale;
        child.LocalScale = new Vector3(Ratio(scale.X, parentScale.X), Ratio(scale.Y, parentScale.Y), Ratio(scale.Z, parentScale.Z));
    }

    /// <summary>The direct children in sibling order; with <paramref name="onlyActive"/> those whose own flag is set.</summary>
    public static List<SceneObject> GetChildsList(this SceneObject transform, bool onlyActive) =>
        transform.Children.Where(c => !onlyActive || c.ActiveSelf).ToList();

    /// <summary>Spaces the children <paramref name="offset"/> apart along local x, centred on 0; y and z are kept.</summary>
    public static void AlignChildsByX(this SceneObject transform, float offset, bool onlyActive) =>
        Align(transform, offset, onlyActive, static (c, v) => c.SetLocalX(v));

    /// <summary>Spaces the children <paramref name="offset"/> apart along local y, centred on 0; x and z are kept.</summary>
    public static void AlignChildsByY(this SceneObject transform, float offset, bool onlyActive) =>
        Align(transform, offset, onlyActive, static (c, v) => c.SetLocalY(v));

    /// <summary>How many objects lie from this one up to its root, itself included (a root gives 1).</summary>
    public static int GetDepthLevel(this SceneObject transform)
    {
        var depth = 0;
        for (var o = transform; o is not null; o = o.Parent) depth++;
        return depth;
    }

    /// <summary>
    /// Instantiates the template registered at <paramref name="templatePath"/> under <paramref name="transform"/>
    /// (injected from the current container), at local position 0 and local scale 1; null (logged) when unknown.
    /// </summary>
    public static SceneObject? InstantiateAsChild(this SceneObject transform, string templatePath)
    {
        var copy = transform.Runtime.Templates.Instantiate(templatePath, transform);
        if (copy is null) return null;
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        return copy;
    }

    /// <summary>
    /// Moves the object to <paramref name="end"/> (its z kept) in <paramref name="time"/> seconds along a smooth bow
    /// through <see cref="GetPathToPosition"/>'s points; returns the running tween.
    /// </summary>
    public static PathTween MoveBySpline(this SceneObject transform, Vector3 end, float time) =>
        transform.DoPath(transform.GetPathToPosition(end), time, PathType.CatmullRom);

    /// <summary>
    /// The two points of a bowed path to <paramref name="end"/>: halfway along x, the height pushed up or down by
    /// half the rise times a factor in [0.5, 1] (two draws from the engine's source: side, then factor), then the
    /// end. Both keep the object's current z.
    /// </summary>
    public static Vector3[] GetPathToPosition(this SceneObject transform, Vector3 end)
    {
        var random = transform.Runtime.Random;
        var side = random.Range(-1f, 1f);
        var factor = random.Range(0.5f, 1f);
        var start = transform.Position;
        var half = (end.Y - start.Y) / 2;
        var sign = side > 0 ? 1f : -1f;
        var bow = new Vector3(start.X + (end.X - start.X) / 2, start.Y + half + sign * half * factor, start.Z);
        return [bow, end with { Z = start.Z }];
    }

    private static void Align(SceneObject transform, float offset, bool onlyActive, Action<SceneObject, float> set)
    {
        var children = transform.GetChildsList(onlyActive);
        var first = (1 - children.Count) * offset / 2;
        for (var i = 0; i < children.Count; i++) set(children[i], first + i * offset);
    }

    private static float Ratio(float value, float parent) => parent == 0 ? value : value / parent;
}
