using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Game.Houses;
using LittleCity.Play.Dots;

namespace LittleCity.Game.Construction.Stages.Carcass;

/// <summary>
/// Builds the carcass stage of a house: the materials pile, the frame's pale outline, one connect-the-dots part per
/// frame part of the house (dots, picture, drawing surface, spark places, point hint), the backdrop and the vehicle.
/// </summary>
/// <remarks>
/// While a part is played, the backdrop, the part's picture and its dots are drawn on <see cref="PlaySortingLayer"/>,
/// over the whole site; an installed part goes back to <see cref="FrameSortingLayer"/>, under the next backdrop.
/// Positions are local to the stage, whose origin is the middle of the house canvas.
/// </remarks>
public static class CarcassStageTemplate
{
    public const int FrameSortingLayer = 0;
    public const int PlaySortingLayer = 1;

    public const string BackdropSprite = "Popups/dimmer";

    /// <summary>The largest size, in world units, a part is played at.</summary>
    public static readonly Vector2 PlaySize = new(5.2f, 3.2f);

    public const float MaxScalingCoefficient = 1.6f;

    /// <summary>World z of the backdrop: in front of the site, behind the played part.</summary>
    public const float BackdropZ = -1.5f;

    public static CarcassBuildingMinigame Build(SceneObject stage, Buildings house)
    {
        var scale = ConstructionHouseTemplates.HouseScale;
        var controller = new CarcassBuildingMinigame
        {
            BuildingMaterials = HouseLooks.Picture(stage, house, "materials", scale, 3),
            CarcassGhost = HouseLooks.Picture(stage, house, "frame_ghost", scale, 2),
        };
        controller.FirstElementCompletePuff.Add(SiteEffects.Dust(stage, "MaterialsPuff", new Vector3(0, -1.6f, -1), 20, 18));
        controller.FirstElementCompletePuff.Add(SiteEffects.Dust(stage, "MaterialsPuffHigh", new Vector3(0, -0.4f, -1), 20, 10));

        var backdrop = SceneParts.Picture(stage, BackdropSprite, new Vector3(0, 0.35f, BackdropZ), 1, SceneLayers.Default, -10);
        backdrop.Size = new Vector2(30, 20);
        backdrop.SortingLayer = PlaySortingLayer;
        controller.BackBlackness = backdrop;

        var parts = stage.CreateChild("Parts");
        controller.PointsConnectingParent = parts;
        var frameParts = HouseShapes.FrameParts(house);
        for (var i = 0; i < frameParts.Count; i++)
            controller.PointsConnectingMinigames.Add(Part(parts, house, frameParts[i], i));

        controller.WheelbyAnimator = SiteWheelbyFactory.Create(stage, house, SiteWheelbyFactory.SitePosition, 15).Animator;
        controller.WinFX = SiteEffects.Burst(stage, "WinSparkles", SiteEffects.SparkleSprite, new Vector3(0, 0.5f, -1), 30, 25, speed: 4);
        stage.AddComponent(controller);
        return controller;
    }

    private static PointsConnectingMinigame Part(SceneObject parent, Buildings house, (string Name, Vector2 Centre, Vector2[] Dots) shape, int index)
    {
        var scale = ConstructionHouseTemplates.HouseScale;
        var obj = parent.CreateChild($"Part {index + 1} {shape.Name}");
        obj.LocalPosition = HouseLooks.ToLocal(shape.Centre, scale, -0.01f * index);

        var holder = obj.CreateChild("Picture");
        var picture = SceneParts.Picture(holder, HouseLooks.Sprite(house, "frame_" + shape.Name), Vector3.Zero, scale, SceneLayers.Default, 4 + index);
        picture.SortingLayer = PlaySortingLayer;

        var setRoot = obj.CreateChild("Dots");
        setRoot.LocalPosition = new Vector3(0, 0, -0.5f);
        var dots = shape.Dots.Select(d => new Vector2((d.X - shape.Centre.X) / 100 * scale, (shape.Centre.Y - d.Y) / 100 * scale)).ToList();
        var set = PointsConnectionSetTemplate.Build(setRoot, dots, circled: true);
        foreach (var renderer in setRoot.GetComponentsInChildren<Renderer>(true))
        {
            renderer.SortingLayer = PlaySortingLayer;
            renderer.SortingOrder += 10;
        }
        var sparks = setRoot.AddComponent(new PointingConnectingParticles
        {
            PointsConnectionSet = set,
            ParticleSystem = node => Spark(node),
        });
        for (var i = 1; i <= set.Segments.Count; i++) sparks.Nodes.Add(set.Segments[i % set.Segments.Count].SceneObject);

        var size = new Vector2(picture.Sprite?.WorldSize.X ?? 1, picture.Sprite?.WorldSize.Y ?? 1) * scale;
        var part = new PointsConnectingMinigame
        {
            PointsConnectionSet = set,
            ItemSprite = picture,
            SpriteParent = holder,
            Surface = Surface(obj, set),
            ScalingCoefficient = MathF.Min(MaxScalingCoefficient, MathF.Min(PlaySize.X / size.X, PlaySize.Y / size.Y)),
            SetCompletedParticles = Burst(holder, "Done", SiteEffects.SparkleSprite, 24),
            PartIntsallationParticles = Burst(holder, "Installed", SiteEffects.DustSprite, 10),
        };
        obj.AddComponent(part);
        obj.AddComponent(new PointsConnectTutorialObject { ShowDelayTime = 6 });
        return part;
    }

    private static ParticleEmitter Burst(SceneObject parent, string name, string sprite, int count)
    {
        var burst = SiteEffects.Burst(parent, name, sprite, new Vector3(0, 0, -0.2f), count, 30, speed: 3);
        burst.SortingLayer = PlaySortingLayer;
        return burst;
    }

    private static ParticleEmitter Spark(SceneObject node)
    {
        var spark = SiteEffects.Burst(node, "Spark", SiteEffects.SparkSprite, new Vector3(0, 0, -0.1f), 8, 30, speed: 2.5f, size: 0.4f);
        spark.SortingLayer = PlaySortingLayer;
        return spark;
    }

    // The surface in front of the dots takes the child's strokes anywhere on the screen.
    private static SceneObject Surface(SceneObject part, PointsConnectionSet set)
    {
        var surface = part.CreateChild("DrawingSurface");
        surface.LocalPosition = new Vector3(0, 0, -3.5f);
        surface.AddComponent(new BoxHitArea { Size = new Vector2(40, 24) });
        var item = surface.AddComponent(new UiItem());
        surface.AddComponent(new PointsConnectionInput { UiItem = item, StrokeSet = set, LayerMask = PhysicsWorld.DefaultRaycastLayers });
        return surface;
    }
}
