using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using static LittleCity.Ads.Crosspromo.AdsView.CrosspromoArt;

namespace LittleCity.Ads.Crosspromo.AdsView;

public static partial class CrosspromoAdsViewTemplate
{
    /// <summary>Where the stars land around the opened gift's icon.</summary>
    public static readonly IReadOnlyList<Vector3> StarPositions =
    [
        new(-3.1f, 2.2f, -0.2f), new(3.2f, 2.0f, -0.2f), new(-3.6f, -0.4f, -0.2f),
        new(3.6f, -0.6f, -0.2f), new(-2.2f, 3.4f, -0.2f), new(2.4f, 3.3f, -0.2f),
    ];

    public static readonly Vector3 GiftPosition = new(0, 0.3f, -0.2f);

    private static CrosspromoIconGroupView IconGroup(SceneObject group, CrosspromoAdsViewController controller)
    {
        var obj = Child(group, "BigIcon", Vector3.Zero);
        var view = obj.AddComponent(new BigIconSingleView { AdsViewController = controller });
        Cover(obj, 40, 0.85f);
        Picture(obj, Rays, new Vector3(0, 0.8f, -0.05f), 41, 1.4f);

        var animation = obj.AddComponent(new CrosspromoBigIconShowAnimation());
        view.Animation = animation;
        animation.GiftAnimator = BuildGiftBox(obj, view);
        view.Button = animation.GiftAnimator.SceneObject.GetComponent<CrosspromoCanvasButton>()!;

        animation.IconParent = Child(obj, "IconParent", new Vector3(0, 0.8f, -0.3f));
        Picture(animation.IconParent, IconFrame, Vector3.Zero, 46);
        var icon = Button(animation.IconParent, IconFrame, new Vector3(0, 0, -0.05f), 47, view.Click, 0.82f);
        view.Image = icon.SceneObject.GetComponent<SpriteRenderer>()!;
        view.Image.Size = new Vector2(3.2f, 3.2f);

        for (var i = 0; i < StarPositions.Count; i++)
            animation.Stars.Add(Picture(obj, Star, StarPositions[i], 48, i % 2 == 0 ? 1 : 0.7f).SceneObject);

        view.Label = Text(obj, "Description", new Vector3(0, -2.25f, -0.3f), 46, SceneParts.TextLight, 49, 1200);
        animation.ButtonDownload = Button(obj, DownloadButton, new Vector3(0, -3.9f, -0.3f), 50, view.TransitionClick).SceneObject;
        animation.ButtonClose = Button(obj, CloseButton, new Vector3(8.6f, 4.7f, -0.3f), 50, view.CloseClick, 0.9f).SceneObject;

        Particles(obj, view, animation);
        obj.SetActive(false);
        return group.AddComponent(new CrosspromoIconGroupView { BigIconSingleView = view });
    }

    private static GiftBoxAnimator BuildGiftBox(SceneObject view, BigIconSingleView bigIcon)
    {
        var gift = Child(view, "Gift", GiftPosition);
        var box = Child(gift, "Box", new Vector3(0, -0.55f, 0));
        Picture(box, GiftBox, Vector3.Zero, 43);
        var lidRest = new Vector3(0, 1.05f, -0.05f);
        var lid = Child(gift, "Lid", lidRest);
        Picture(lid, GiftLid, Vector3.Zero, 44);
        gift.AddComponent(new Engine.Physics.BoxHitArea { Size = new Vector2(4.2f, 4.4f) });
        gift.AddComponent(new Engine.Input.UiItem());
        gift.AddComponent(new CrosspromoCanvasButton { Clicked = bigIcon.Click });
        return gift.AddComponent(new GiftBoxAnimator { Box = box, Lid = lid, LidRest = lidRest });
    }

    /// <summary>The opening burst, drawn by a camera of its own into a quarter-resolution texture shown over the card.</summary>
    private static void Particles(SceneObject view, BigIconSingleView bigIcon, CrosspromoBigIconShowAnimation animation)
    {
        var fx = Child(view, "ParticlesWorld", new Vector3(0, 40, 0), ParticlesLayer);
        var camera = Child(fx, "ParticlesCamera", new Vector3(0, 0, -10), ParticlesLayer);
        bigIcon.ParticlesCamera = camera.AddComponent(new Camera
        {
            OrthographicSize = 5.76f,
            CullingMask = 1 << ParticlesLayer,
            Depth = CameraDepth - 1,
            Clear = new Engine.Graphics.CameraClear(0, 0, 0, 0),
        });
        var burst = Child(fx, "OpenFx", new Vector3(GiftPosition.X, GiftPosition.Y + 0.5f, 0), ParticlesLayer);
        var emitter = burst.AddComponent(new ParticleEmitter
        {
            Sprite = view.Engine.Render.Sprites.Get(Sparkle),
            BurstCount = 40,
            Lifetime = 1.4f,
            SpeedRange = new Vector2(2.5f, 6.5f),
            SizeRange = new Vector2(0.35f, 0.8f),
            Gravity = -3,
            SortingOrder = 1,
        });
        emitter.Colors.AddRange(
        [
            new Vector4(1, 0.82f, 0.25f, 1), new Vector4(1, 0.42f, 0.37f, 1), new Vector4(0.3f, 0.69f, 0.96f, 1),
            new Vector4(0.44f, 0.83f, 0.36f, 1), new Vector4(0.66f, 0.55f, 0.96f, 1),
        ]);
        animation.OpenFx = emitter;
        var image = Child(view, "Particles", new Vector3(0, 0, -0.4f));
        bigIcon.ParticlesImage = image.AddComponent(new SpriteRenderer { SortingOrder = 52, Size = new Vector2(20.48f, 11.52f) });
    }
}
