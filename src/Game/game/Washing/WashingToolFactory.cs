using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Washing;

/// <summary>
/// Builds the four washing tools: each stands under a place object (its working place is local zero) with its
/// picture, hit area, drag, working end, particles, work mark, a wobble while it works and its swipe hint, whose
/// phantom is the tool's own picture.
/// </summary>
/// <remarks>Tools start above the screen (the brush beside it, as it moves only sideways); the scene brings them in. Their hints start switched off.</remarks>
public static class WashingToolFactory
{
    public const string PhantomPathPrefix = "Prefabs/Gameplay/WheelbyWashing/Phantom";

    public const string PictureName = "Picture";

    /// <summary>World size of the round mark of the soap, the hose and the dryer.</summary>
    public static readonly Vector2 RoundMarkSize = new(1.3f, 1.3f);

    /// <summary>World size of the brush's mark: as tall as the vehicle.</summary>
    public static readonly Vector2 TallMarkSize = new(1.0f, 4.2f);

    /// <summary>A tool's particles stream until the tool stops working.</summary>
    private const float StreamSeconds = 1e6f;

    private static readonly (string Name, string Sprite)[] Phantoms =
    [
        (nameof(WheelbyWashingSoap), WashingArt.SoapTool), (nameof(WheelbyWashingBrush), WashingArt.BrushTool),
        (nameof(WheelbyWashingWater), WashingArt.WaterTool), (nameof(WheelbyWashingPainter), WashingArt.DryerTool),
    ];

    public static void RegisterPhantoms(EngineRuntime runtime)
    {
        foreach (var (name, sprite) in Phantoms)
            runtime.Templates.Register(PhantomPathPrefix + name, root => WashingArt.Picture(root, PictureName, sprite, Vector3.Zero, 30));
    }

    public static WheelbyWashingSoap Soap(SceneObject place, IEnumerable<SceneObject> hintPath)
    {
        var soap = Tool(place, new WheelbyWashingSoap(), WashingArt.SoapTool, new Vector3(-1.0f, -0.35f, 0), hintPath);
        soap.Particles.Add(Stream(soap, "Spray", WashingArt.Spray, new Vector3(-0.6f, -0.15f, 0), 205, 2.5f, 0));
        return soap;
    }

    public static WheelbyWashingBrush Brush(SceneObject place, IEnumerable<SceneObject> hintPath)
    {
        var brush = Tool(place, new WheelbyWashingBrush(), WashingArt.BrushTool, Vector3.Zero, hintPath, tallMark: true);
        brush.SceneObject.LocalPosition = WheelbyWashingSceneController.BesideScreen;
        var bubbles = Stream(brush, "Bubbles", WashingArt.Bubble, new Vector3(-0.2f, 0, 0), 90, 1.0f, -0.6f);
        bubbles.Spread = 360;
        bubbles.Lifetime = 1.1f;
        brush.Particles.Add(bubbles);
        return brush;
    }

    public static WheelbyWashingWater Water(SceneObject place, IEnumerable<SceneObject> hintPath)
    {
        var water = Tool(place, new WheelbyWashingWater(), WashingArt.WaterTool, new Vector3(-1.0f, -0.4f, 0), hintPath);
        water.Particles.Add(Stream(water, "Water", WashingArt.Drop, new Vector3(-0.65f, -0.2f, 0), 210, 3.2f, 4));
        return water;
    }

    /// <summary>The dryer, with one air stream per vehicle (named after it) in the vehicle's hue.</summary>
    public static WheelbyWashingPainter Dryer(SceneObject place, IEnumerable<SceneObject> hintPath)
    {
        var dryer = Tool(place, new WheelbyWashingPainter(), WashingArt.DryerTool, new Vector3(-1.0f, -0.4f, 0), hintPath);
        foreach (var wheelby in WashingWheelbyTemplates.Vehicles)
        {
            var air = Stream(dryer, "Air" + wheelby, WashingArt.Air, new Vector3(-0.7f, -0.25f, 0), 210, 2.6f, 0);
            if (WashingArt.Get(place, WashingArt.Sparkle) is { } sparkle) air.Variants.Add(sparkle);
            air.Colors.Clear();
            air.Colors.AddRange([Vector4.One, WashingArt.Hue(wheelby)]);
            dryer.Particles.Add(air);
        }
        return dryer;
    }

    // The tool's object with its picture, touch, drag, working end and its mark there (round, or as tall as the vehicle).
    private static T Tool<T>(SceneObject place, T tool, string sprite, Vector3 workingEnd, IEnumerable<SceneObject> hintPath, bool tallMark = false)
        where T : WheelbyWashingAbstractInstrument
    {
        var obj = place.CreateChild(typeof(T).Name);
        obj.LocalPosition = WheelbyWashingSceneController.AboveScreen;
        var picture = WashingArt.Picture(obj, PictureName, sprite, Vector3.Zero, 30);
        obj.AddComponent(new BoxHitArea { Size = picture.Sprite?.WorldSize ?? Vector2.One });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new DragItem());
        var end = obj.CreateChild("WorkingEnd");
        end.LocalPosition = workingEnd;
        tool.RaycastPoint = end;
        tool.WorkMarks.Add(tallMark ? Mark(end, WashingArt.TallMark, TallMarkSize) : Mark(end, WashingArt.RoundMark, RoundMarkSize));
        tool.Animator = Wobble(obj, picture.SceneObject, tool.TriggerName);
        obj.AddComponent(tool);
        var hint = new SwypeGhostTutorialObject { PhantomTemplate = PhantomPathPrefix + typeof(T).Name, Enabled = false };
        hint.SetPath(hintPath.ToList());
        obj.AddComponent(hint);
        tool.DragAndDropObject = hint;
        return tool;
    }

    // The tool shakes a little while it works.
    private static Animator Wobble(SceneObject obj, SceneObject picture, string workBool)
    {
        var animator = obj.AddComponent(new Animator());
        animator.AddState("Idle", a =>
        {
            picture.DoKill();
            picture.LocalRotation = 0;
            return a.NewSequence().AppendInterval(0.01f);
        });
        animator.AddState("Work", a => a.NewSequence()
            .Append(picture.DoLocalRotate(4, 0.08f))
            .Append(picture.DoLocalRotate(-4, 0.16f))
            .Append(picture.DoLocalRotate(0, 0.08f))).Looping();
        animator.AddTransition("Idle", "Work", AnimatorCondition.If(workBool));
        animator.AddTransition("Work", "Idle", AnimatorCondition.IfNot(workBool));
        return animator;
    }

    private static ParticleEmitter Stream(WheelbyWashingAbstractInstrument tool, string name, string sprite, Vector3 at,
        float direction, float speed, float gravity)
    {
        var obj = tool.SceneObject.CreateChild(name);
        obj.LocalPosition = at with { Z = -0.2f };
        var emitter = obj.AddComponent(new ParticleEmitter
        {
            Sprite = WashingArt.Get(obj, sprite),
            Rate = 36,
            Duration = StreamSeconds,
            BurstCount = 4,
            Lifetime = 0.55f,
            SpeedRange = new Vector2(speed * 0.7f, speed * 1.3f),
            Direction = direction,
            Spread = 34,
            Gravity = gravity,
            SizeRange = new Vector2(0.18f, 0.36f),
            SortingOrder = 35,
        });
        emitter.Colors.Add(Vector4.One);
        return emitter;
    }

    // What the painting camera sees while the tool works: a dark shape at its working end.
    private static SceneObject Mark(SceneObject workingEnd, string sprite, Vector2 size)
    {
        var obj = workingEnd.CreateChild("Mark");
        obj.Layer = WashingArt.MarksLayer;
        obj.AddComponent(new SpriteRenderer { Sprite = WashingArt.Get(obj, sprite), Size = size });
        return obj;
    }
}
