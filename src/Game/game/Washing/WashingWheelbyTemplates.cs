/*
 * Builds the object tree of a washable vehicle in code and registers one builder per vehicle under
 * its resource path. Register gives the runtime's templates a callback, and Build fills the root
 * it receives: pictures, shapes and hit areas go under a scaled Body child, while the painting
 * camera and the effect hang from the root itself. Build ends by handing the parts to a
 * WheelbyWashingWheelby component, through which the scene's steps reach them. The camera and the
 * shapes are left inactive, so a step must switch its shape on before painting can start.
 */
using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Widgets;
using LittleCity.Play.Painting;

namespace LittleCity.Game.Washing;

/// <summary>
/// The washing vehicles' templates ("Prefabs/Gameplay/WheelbyWashing/Washing{vehicle}"): the vehicle's own picture
/// with its washing looks over it (sad face, dirt, rust, soap foam), the three painting shapes with their looks and
/// camera, the hit area the tools work on, rust markers, three wrong-tap areas, the step effect and an animator
/// that cheers on <see cref="WheelbyWashingWheelby.HappyTrigger"/>.
/// </summary>
/// <remarks>The root is the vehicle's centre; its picture is drawn <see cref="Scale"/> times its own size.</remarks>
public static class WashingWheelbyTemplates
{
    public const float Scale = 1.5f;

    /// <summary>The painted textures' size: half the picture's logical size on each side, enough for soft edges.</summary>
    public const int MaskWidth = 160;
    /// <summary>
    /// With 160 by 120 the mask has the 4:3 ratio of PictureSize: 160 / 3.2 and 120 / 2.4 both give
    /// 50 pixels per local unit. Change the two sides together, or the mask's pixels stop being
    /// square on the vehicle.
    /// </summary>
    public const int MaskHeight = 120;

    public const string SadState = "Sad";

    public static readonly Wheelbys[] Vehicles = [Wheelbys.Tavo, Wheelbys.Grum, Wheelbys.Zeli, Wheelbys.Kipa];

    /// <summary>The vehicle picture's size in its local units.</summary>
    public static readonly Vector2 PictureSize = new(3.2f, 2.4f);

    public static string PathOf(Wheelbys wheelby) =>
        string.Format(CultureInfo.InvariantCulture, WheelbyWashingSceneController.RESOURCE_LOAD_PATH, wheelby);

    public static void Register(EngineRuntime runtime)
    {
        // Each pass has its own loop variable, so each callback keeps the vehicle it was
        // registered for.
        foreach (var wheelby in Vehicles) runtime.Templates.Register(PathOf(wheelby), root => Build(root, wheelby));
    }

    public static WheelbyWashingWheelby Build(SceneObject root, Wheelbys wheelby)
    {
        root.Name = "Washing" + wheelby;
        var body = root.CreateChild("Body");
        body.LocalScale = new Vector3(Scale, Scale, 1);
        // The last argument is the sorting order, and the layers depend on it: vehicle 10, sad
        // face 11, dirt 12, rust 13, foam 14. The painting shapes below reuse this scale, so a new
        // layer has to fit between these values.
        WashingArt.Picture(body, "Vehicle", CityMapArt.Vehicle(wheelby), Vector3.Zero, 10);
        var sad = WashingArt.Picture(body, "SadFace", WashingArt.Overlay(wheelby, "sad"), Vector3.Zero, 11);
        var dirt = WashingArt.Picture(body, "Dirt", WashingArt.Overlay(wheelby, "dirt"), Vector3.Zero, 12);
        var rust = WashingArt.Picture(body, "Rust", WashingArt.Overlay(wheelby, "rust"), Vector3.Zero, 13);
        var foam = WashingArt.Picture(body, "Foam", WashingArt.Overlay(wheelby, "foam"), Vector3.Zero, 14);
        // The foam starts invisible; ApplySoap raises its alpha as soaping time adds up.
        foam.Alpha = 0;

        var camera = PaintingCamera(root);
        // Both foam shapes use the same lather picture at order 15, above the flat foam at 14.
        // That lets the water step exchange the lather that was spread for the lather to be washed
        // off without a change of picture or layer.
        var spread = Shape(body, "FoamFromAlpha", WashingArt.Overlay(wheelby, "lather"), 15, PaintingShapeMode.AlphaToTexture);
        var washOff = Shape(body, "FoamToAlpha", WashingArt.Overlay(wheelby, "lather"), 15, PaintingShapeMode.TextureToAlpha);
        // Sits on the wash-off shape's own object, so it stays inactive until that shape is
        // started.
        washOff.SceneObject.AddComponent(new WheelbyWashingWaterState());
        // Takes the picture and order of the flat rust layer, because it replaces that layer when
        // the dryer step starts.
        var rustOff = Shape(body, "RustToAlpha", WashingArt.Overlay(wheelby, "rust"), 13, PaintingShapeMode.TextureToAlpha);

        var target = body.CreateChild("Target");
        target.AddComponent(new BoxHitArea { Size = new Vector2(2.9f, 1.9f), Offset = new Vector2(0, 0.05f) });
        target.AddComponent(new WheelbyWashingWheelbyTarget());
        var spots = WashingArt.RustSpots(wheelby);
        for (var i = 0; i < spots.Count; i++)
        {
            // One marker per rust spot, but they all refer to the same rust picture; there is no
            // separate picture for a single spot.
            var marker = body.CreateChild($"RustMarker{i}");
            marker.LocalPosition = WashingArt.PicturePoint(spots[i]);
            var box = marker.AddComponent(new BoxHitArea { Size = new Vector2(0.4f, 0.4f) });
            marker.AddComponent(new WheelbyWashingRust { Rust = rust, Collider = box });
        }

        var wrongTaps = new List<WrongTapButton>();
        for (var i = 0; i < WheelbyWashingWheelby.WrongTapAreasNeeded; i++)
        {
            var area = body.CreateChild($"WrongTap{i}");
            // The areas stand side by side without gaps: the step of 0.97 equals their width, so
            // centres at -0.97, 0 and 0.97 cover x from -1.455 to 1.455, about the 2.9 width of
            // the tools' target. Change the step and the width together.
            area.LocalPosition = new Vector3(-0.97f + 0.97f * i, 0.05f, -0.1f);
            area.AddComponent(new BoxHitArea { Size = new Vector2(0.97f, 1.9f) });
            area.AddComponent(new UiItem());
            wrongTaps.Add(area.AddComponent(new WrongTapButton()));
        }

        var fxObject = root.CreateChild("Fx");
        fxObject.LocalPosition = new Vector3(0, 0.4f, -0.5f);
        var fx = fxObject.AddComponent(new ParticleEmitter
        {
            Sprite = WashingArt.Get(root, WashingArt.Sparkle),
            BurstCount = 26,
            Lifetime = 0.9f,
            SpeedRange = new Vector2(2, 4.5f),
            Spread = 360,
            SizeRange = new Vector2(0.25f, 0.5f),
            SortingOrder = 40,
        });
        fx.Colors.AddRange([Vector4.One, WashingArt.Hue(wheelby)]);

        return root.AddComponent(new WheelbyWashingWheelby
        {
            Animator = Mood(root, body, sad),
            Dirt = [dirt],
            Rust = [rust],
            Foam = [foam],
            PaintingCamera = camera,
            FoamFromAlphaShapeController = spread,
            FoamToAlphaShapeController = washOff,
            RustToAlphaShapeController = rustOff,
            WrongTapButtons = wrongTaps,
            Fx = fx,
        });
    }

    // The off-screen camera sees only the tools' marks; it is switched on by the first shape that starts.
    private static PaintingCameraController PaintingCamera(SceneObject root)
    {
        // Hangs from the root and not from the body, so the sigh and the hop, which move only the
        // body, leave the camera's view still.
        var obj = root.CreateChild("PaintingCamera");
        obj.LocalPosition = new Vector3(0, 0, -5);
        // Half the drawn height: 2.4 * 1.5 / 2 = 1.8. Scale has to be multiplied in here because
        // the camera is outside the scaled body. The mask limits it to the marks layer, so tool
        // marks must be on that layer to count as paint.
        var camera = obj.AddComponent(new Camera
        {
            OrthographicSize = PictureSize.Y * Scale / 2,
            CullingMask = 1 << WashingArt.MarksLayer,
            Depth = -20,
        });
        var controller = obj.AddComponent(new PaintingCameraController { PaintingCamera = camera });
        obj.SetActive(false);
        return controller;
    }

    // A shape: its mesh (hidden, it only sizes the camera) and the look the child sees, inactive until its step.
    private static PaintingShapeController Shape(SceneObject body, string name, string pictureKey, int order, PaintingShapeMode mode)
    {
        var obj = body.CreateChild(name);
        var meshObject = obj.CreateChild("Mesh");
        meshObject.Layer = WashingArt.HiddenLayer;
        var mesh = meshObject.AddComponent(new SpriteRenderer { Size = PictureSize });
        // The picture may be missing; the shape is then built without a mask and its look without
        // a picture, and the rest of the template is still made.
        var picture = WashingArt.Get(body, pictureKey);
        var shape = obj.AddComponent(new PaintingShapeController
        {
            PaintingMesh = mesh,
            MaskTexture = picture == null ? null : WashingShapeLook.MaskOf(picture, MaskWidth, MaskHeight),
            Mode = mode,
            NotPaintedColor = Color32.White,
            WinFillingPercent = 0.92f,
            WinTimeoutStartPercent = 0.75f,
            WinTimeout = 3,
            CheckProgressPeriod = 0.1f,
            CompleteFxDelay = 0.4f,
        });
        var look = obj.AddComponent(new SpriteRenderer { SortingOrder = order });
        // The look follows the mode: the spreading shape shows its picture where the child has
        // painted, while the two wiping shapes get false here.
        obj.AddComponent(new WashingShapeLook
        {
            Shape = shape,
            Look = look,
            Picture = picture,
            ShowWherePainted = mode == PaintingShapeMode.AlphaToTexture,
        });
        obj.SetActive(false);
        return shape;
    }

    // Sad: a slow sigh. Happy: the sad face goes and the vehicle hops for joy.
    private static Animator Mood(SceneObject root, SceneObject body, SpriteRenderer sad)
    {
        var animator = root.AddComponent(new Animator());
        // One breath lasts 2.4 seconds: 1.2 to stretch to 1.53 by 1.455, then 1.2 back to the
        // resting 1.5. The targets are absolute sizes and include Scale, since the body rests at
        // Scale and not at 1.
        animator.AddState(SadState, a => a.NewSequence()
            .Append(body.DoScale(new Vector3(Scale * 1.02f, Scale * 0.97f, 1), 1.2f).SetEase(Ease.InOutSine))
            .Append(body.DoScale(new Vector3(Scale, Scale, 1), 1.2f).SetEase(Ease.InOutSine))).Looping();
        animator.AddState(WheelbyWashingWheelby.HappyTrigger, a =>
        {
            // The sigh may be cut off halfway, so its tweens are stopped and the body is put back
            // to rest first. Otherwise the old tween would pull against the hop, or the hop would
            // start from a stretched body.
            body.DoKill();
            body.LocalScale = new Vector3(Scale, Scale, 1);
            body.LocalPosition = Vector3.Zero;
            sad.Alpha = 0;
            // A cycle takes 0.86 seconds: up 0.2, down 0.18, squash 0.08, recover 0.1, rest 0.3.
            // It ends in the pose it began with, so it can loop without a jump.
            return a.NewSequence()
                .Append(body.DoLocalMoveY(0.45f, 0.2f).SetEase(Ease.OutQuad))
                .Append(body.DoLocalMoveY(0, 0.18f).SetEase(Ease.InQuad))
                .Append(body.DoScale(new Vector3(Scale * 1.06f, Scale * 0.92f, 1), 0.08f))
                .Append(body.DoScale(new Vector3(Scale, Scale, 1), 0.1f))
                .AppendInterval(0.3f);
        }).Looping();
        // The trigger and the state share one name, so setting HappyTrigger is what leads to the
        // state of that name. No source state is named.
        animator.AddTransition(null, WheelbyWashingWheelby.HappyTrigger, AnimatorCondition.Trigger(WheelbyWashingWheelby.HappyTrigger));
        return animator;
    }
}
