/*
 * Builds the object trees of the charging vehicles in code and registers the builders under string
 * paths, so Register has to run before anything asks for those paths. For a vehicle, Build creates
 * a body with its figures, places and socket, and a separate branch of loose pieces, then leaves
 * references to them on one PartsInstallationTemplate component. A piece and its place are tied by
 * the same number, the part's enum value. The animator built here is driven by the trigger that
 * BreakingBalloonsMinigame sets on a win. Draggable and Burst are public building blocks; the
 * charge bar's sparkle comes from Burst too.
 */
using System.Globalization;
using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Input;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sprites;
using LittleCity.Game.Houses;
using LittleCity.Play.Tutorial.Swipe;

namespace LittleCity.Game.Charging;

/// <summary>
/// Registers the charging vehicles, one template per vehicle at "Prefabs/Gameplay/WheelbyCharging/Charging{vehicle}",
/// and the phantoms their swipe hints carry.
/// </summary>
/// <remarks>
/// A vehicle's "Body" carries its still figure, its animated figure (hidden, with the animator that moves the
/// body: "Tired" until the trigger "Happy" makes it cheer), the places of its missing parts with their dashed
/// outlines, the parts themselves and the socket.
/// </remarks>
public static class ChargingVehicleTemplates
{
    /// <summary>
    /// The placeholder takes a part's enum name or "Plug"; fill it through PhantomOf, so that the
    /// registered path and the requested one stay equal.
    /// </summary>
    public const string PhantomPath = "Prefabs/Gameplay/WheelbyCharging/Phantoms/{0}";

    public const string TiredState = "Tired";

    /// <summary>The puff a piece vanishes in after a wrong drop.</summary>
    public const string WrongBurst = "Prefabs/Gameplay/WheelbyCharging/WrongBurst";

    /// <summary>
    /// Sorting orders go up from the figures (10) through outlines and socket (12) and the plugged
    /// picture (13) to the loose pieces (22); bursts use 45, so a change here must keep that
    /// ladder.
    /// </summary>
    public const int BodyOrder = 10;
    public const int OutlineOrder = 12;
    public const int PartOrder = 22;

    public static readonly Vector4 PartRim = ChargingArt.Color(0xFFFFFF);

    /// <summary>The white rim of a piece not fitted yet, as a share of the widest rim: about 3 px, inside the pictures' margin.</summary>
    public const float PartRimThickness = 0.25f;

    /// <summary>
    /// The enum value is formatted as its name, so renaming a member of Wheelbys changes the path
    /// and also the picture keys in ChargingArt.
    /// </summary>
    public static string PathOf(Wheelbys wheelby) =>
        string.Format(CultureInfo.InvariantCulture, PartsInstallationMinigame.RESOURCE_PATH, wheelby);

    public static string PhantomOf(string name) => string.Format(CultureInfo.InvariantCulture, PhantomPath, name);

    public static void Register(EngineRuntime runtime)
    {
        // Each pass of the loop has its own variable, so every stored builder keeps its own
        // vehicle. None is left out because it stands for no vehicle.
        foreach (var wheelby in Enum.GetValues<Wheelbys>().Where(w => w != Wheelbys.None))
            runtime.Templates.Register(PathOf(wheelby), root => Build(root, wheelby));
        // Wheel and RearWheel get separate phantom paths but show the same picture, because
        // ChargingArt maps both to "wheel".
        foreach (var part in Enum.GetValues<VehiclePart>())
            runtime.Templates.Register(PhantomOf(part.ToString()), root => ChargingArt.Picture(root, "Picture", ChargingArt.Part(part), Vector3.Zero, PartOrder));
        runtime.Templates.Register(WrongBurst, root => root.AddComponent(new ParticleEmitter
        {
            Sprite = ChargingArt.Sprite(root, ChargingArt.Star), BurstCount = 10, Duration = 0.1f, Lifetime = 0.5f,
            SpeedRange = new(1.5f, 3f), SizeRange = new(0.15f, 0.3f), SortingOrder = 45, Colors = { ChargingArt.Color(0xB9C6DA), ChargingArt.Color(0xFFFFFF) },
        }));
        runtime.Templates.Register(PhantomOf("Plug"), root => ChargingArt.Picture(root, "Picture", ChargingArt.Plug, Vector3.Zero, PartOrder));
    }

    /// <summary>Builds the vehicle <paramref name="wheelby"/> missing <paramref name="parts"/> (its own list unless given).</summary>
    public static void Build(SceneObject root, Wheelbys wheelby, IReadOnlyList<VehiclePart>? parts = null)
    {
        var template = root.AddComponent(new PartsInstallationTemplate());
        var body = root.CreateChild("Body");
        template.FakeWheelby = ChargingArt.Picture(body, "Still", ChargingArt.Broken(wheelby), Vector3.Zero, BodyOrder).SceneObject;

        var awake = body.CreateChild("Awake");
        var tired = ChargingArt.Picture(awake, "Tired", ChargingArt.Tired(wheelby), Vector3.Zero, BodyOrder).SceneObject;
        var happy = ChargingArt.Picture(awake, "Happy", ChargingArt.Happy(wheelby), Vector3.Zero, BodyOrder).SceneObject;
        happy.SetActive(false);
        template.Animator = awake.AddComponent(BuildAnimator(body, tired, happy));

        var places = body.CreateChild("Places");
        // The pieces hang on the root beside the body, so the sagging and hopping of the body
        // moves the places and the socket but not the loose pieces.
        var pieces = root.CreateChild("Parts");
        // Only a null list falls back to the vehicle's own parts; an empty list builds a vehicle
        // with no places or pieces. The place is built before its piece, which needs it as a
        // target.
        foreach (var part in parts ?? ChargingVehicleLayout.PartsOf(wheelby))
            template.Items.Add(BuildPart(pieces, BuildPlace(places, part), part));

        BuildSocket(body, template);
        template.Fx = Burst(root, "Fx", ChargingArt.Star, Vector3.Zero, 24, new(2.5f, 5f));
    }

    /// <summary>
    /// The animator sits on the "Awake" object, yet its states tween the whole body, so outlines
    /// and socket move along with the figure.
    /// </summary>
    private static Animator BuildAnimator(SceneObject body, SceneObject tired, SceneObject happy)
    {
        var animator = new Animator();
        animator.AddState(TiredState, _ =>
        {
            // Each state starts from the rest pose, as the other one may have been cut off halfway
            // through a squash or a hop.
            Reset(body, tired, happy, false);
            // A slow sag and lift: the vehicle has no strength left.
            return body.DoScale(new Vector3(1.02f, 0.96f, 1), 1.1f).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo);
        }).Looping();
        animator.AddState(BreakingBalloonsMinigame.HappyTrigger, playing =>
        {
            Reset(body, tired, happy, true);
            // One cheer lasts 0.2 + 0.18 + 0.08 + 0.1 = 0.56 seconds and ends at height 0 and
            // scale 1, the pose it began with, so the loop repeats without a jump.
            var hops = playing.Tweens.Sequence();
            hops.Append(body.DoLocalMoveY(0.35f, 0.2f).SetEase(Ease.OutQuad));
            hops.Append(body.DoLocalMoveY(0, 0.18f).SetEase(Ease.InQuad));
            hops.Append(body.DoScale(new Vector3(1.06f, 0.92f, 1), 0.08f));
            hops.Append(body.DoScale(Vector3.One, 0.1f));
            return hops;
        }).Looping();
        // The trigger and the state share one constant, which the minigame's Win also uses; a
        // different name on either side would leave the vehicle tired.
        animator.AddTransition(null, BreakingBalloonsMinigame.HappyTrigger, AnimatorCondition.Trigger(BreakingBalloonsMinigame.HappyTrigger));
        return animator;
    }

    private static void Reset(SceneObject body, SceneObject tired, SceneObject happy, bool isHappy)
    {
        // Running tweens are killed before the pose is set; otherwise they would go on writing
        // their own position and scale over it.
        body.DoKill();
        body.LocalPosition = Vector3.Zero;
        body.LocalScale = Vector3.One;
        tired.SetActive(!isHappy);
        happy.SetActive(isHappy);
    }

    private static PartsInstallationTarget BuildPlace(SceneObject places, VehiclePart part)
    {
        var obj = places.CreateChild($"Place {part}");
        obj.LocalPosition = ChargingVehicleLayout.PlaceOf(part);
        obj.AddComponent(new BoxHitArea { Size = ChargingVehicleLayout.DropAreaOf(part) });
        ChargingArt.Picture(obj, "Outline", ChargingArt.Outline(part), Vector3.Zero, OutlineOrder);
        var fx = Burst(obj, "Right Place", ChargingArt.Star, Vector3.Zero, 14, new(1.5f, 3.5f));
        return obj.AddComponent(new PartsInstallationTarget { Id = (int)part, RightPlaceFx = fx });
    }

    /// <summary>
    /// Finds the outline by the name "Outline" that BuildPlace gives it; First throws if no child
    /// has that name, so change both together.
    /// </summary>
    private static PartsInstallationItem BuildPart(SceneObject pieces, PartsInstallationTarget place, VehiclePart part)
    {
        var obj = pieces.CreateChild($"Part {part}");
        var item = new PartsInstallationItem
        {
            PartId = (int)part,
            ParentOutline = place.SceneObject.Children.First(c => c.Name == "Outline"),
            TutorialTarget = place.SceneObject,
        };
        // The grab area can exceed the drop area: a headlight's 0.6 × 0.7 place gives a 0.8 × 0.8
        // grab area. This call also sets GhostTutorial, which the next line relies on.
        Draggable(obj, item, ChargingArt.Part(part), ChargingVehicleLayout.GrabAreaOf(part), PhantomOf(part.ToString()));
        item.GhostTutorial!.SetPath([place.SceneObject]);
        return item;
    }

    /// <summary>Makes <paramref name="obj"/> a bubble piece: grab area, touch, drag, a rimmed picture and its swipe hint.</summary>
    public static T Draggable<T>(SceneObject obj, T item, string sprite, Vector2 grabArea, string phantom) where T : PartsInstallationItem
    {
        obj.AddComponent(new BoxHitArea { Size = grabArea });
        obj.AddComponent(new UiItem());
        obj.AddComponent(new DragItem());
        var picture = ChargingArt.Picture(obj, "Picture", sprite, Vector3.Zero, PartOrder);
        var rim = picture.SceneObject.AddComponent(new SpriteMaterial { Shader = SpriteShaders.Outline });
        rim.SetColor(SpriteShaders.OutlineColor, PartRim);
        rim.SetFloat(SpriteShaders.OutlineThickness, PartRimThickness);
        // The picture references are filled in before the item is added to the object, so the
        // component already has them when it is attached.
        item.Item = picture.SceneObject;
        item.Sprite = picture;
        item.FingerOffset = new Vector3(0, 0.6f, 0);
        obj.AddComponent(item);
        item.GhostTutorial = obj.AddComponent(new SwypeGhostTutorialObject { PhantomTemplate = phantom, WithShadow = true });
        return item;
    }

    private static void BuildSocket(SceneObject body, PartsInstallationTemplate template)
    {
        var obj = body.CreateChild("Socket");
        obj.LocalPosition = ChargingVehicleLayout.SocketPosition;
        obj.AddComponent(new BoxHitArea { Size = ChargingVehicleLayout.SocketSize });
        ChargingArt.Picture(obj, "Socket Picture", ChargingArt.Socket, Vector3.Zero, OutlineOrder);
        // The plugged picture is there from the start but fully transparent, one order above the
        // socket and slightly offset in depth.
        var plugged = ChargingArt.Picture(obj, "Plugged", ChargingArt.PlugInSocket, new Vector3(0, 0, -0.01f), OutlineOrder + 1);
        plugged.Alpha = 0;
        obj.AddComponent(new PartsInstalllationChargerTarget { Id = ChargingVehicleLayout.ChargerId, ChargerSprite = plugged });
        template.ChargingBattery = obj;
        template.ChargeEffect = Burst(obj, "Charge", ChargingArt.Spark, Vector3.Zero, 18, new(2f, 4f));
    }

    /// <summary>A one-shot burst of little pictures in the game's bright colours.</summary>
    public static ParticleEmitter Burst(SceneObject parent, string name, string sprite, Vector3 position, int count, Vector2 speed)
    {
        var obj = parent.CreateChild(name);
        // Taking the parent's layer lets the same helper serve the vehicle and the interface; the
        // charge bar then raises the sorting order above its own pictures.
        obj.Layer = parent.Layer;
        obj.LocalPosition = position;
        var burst = obj.AddComponent(new ParticleEmitter
        {
            Sprite = ChargingArt.Sprite(parent, sprite), BurstCount = count, Duration = 0.1f, Lifetime = 0.8f,
            SpeedRange = speed, SizeRange = new(0.2f, 0.45f), Gravity = -2f, SortingOrder = 45,
        });
        foreach (var hue in new uint[] { 0xFFD23F, 0xFF6B5E, 0x4DB0F5, 0x6FD35B, 0xFFFFFF }) burst.Colors.Add(ChargingArt.Color(hue));
        return burst;
    }
}
