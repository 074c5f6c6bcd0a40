using System.Numerics;
using LittleCity.Ads.Crosspromo.ParentalControl;
using LittleCity.Ads.Crosspromo.Video;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using static LittleCity.Ads.Crosspromo.AdsView.CrosspromoArt;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>
/// Builds the promotion canvas: its camera above the loading screen, the banner strip at the bottom, the
/// interstitial, rewarded and gift views and the parental view, each hidden until shown.
/// </summary>
/// <remarks>The full-screen views lie in front of the banner in the order interstitial, rewarded, gift, gate, so a
/// gift card shown as the end of a video covers it, and the gate covers everything.</remarks>
public static partial class CrosspromoAdsViewTemplate
{
    public const string Path = "Crosspromo/CrosspromoAdsView";

    /// <summary>The banner strip's size in world units and the box its promotion is fitted into.</summary>
    public static readonly Vector2 BannerSize = new(9.2f, 1.4f);

    public static readonly Vector2 BannerPictureBox = new(8.8f, 1.1f);

    /// <summary>The box the interstitial's picture and the rewarded video are fitted into.</summary>
    public static readonly Vector2 FullscreenPictureBox = new(14.0f, 7.6f);

    /// <summary>Design width in canvas pixels of the full-screen views (the frame and its close control).</summary>
    public const float FullscreenPartWidth = 1600;

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    public static void Build(SceneObject root)
    {
        root.Layer = Layer;
        root.LocalPosition = CanvasPosition;
        var controller = root.AddComponent(new CrosspromoAdsViewController());
        var camera = Child(root, "CanvasCamera", new Vector3(0, 0, -10));
        controller.CanvasCamera = camera.AddComponent(new Camera { OrthographicSize = 5.76f, CullingMask = 1 << Layer, Depth = CameraDepth });
        camera.AddComponent(new UiCamera { ExemptFromInputSwitch = true });

        controller.BannerGroupView = BannerGroup(Child(root, "BannerGroup", Vector3.Zero), controller);
        controller.InterstitialGroupView = InterstitialGroup(Child(root, "InterstitialGroup", new Vector3(0, 0, -1)), controller);
        controller.RewardGroupView = RewardGroup(Child(root, "RewardGroup", new Vector3(0, 0, -2)), controller);
        controller.IconGroupView = IconGroup(Child(root, "IconGroup", new Vector3(0, 0, -3)), controller);
        controller.ParentalControlView = ParentalView(Child(root, "ParentalControl", new Vector3(0, 0, -4)), controller);
        // On a narrow portrait screen the wide parts shrink to stay whole.
        controller.ScaledObjects.Add(new ScaledObject(controller.BannerGroupView.BannersRoot, BannerSize.X * 100, 1));
        foreach (var view in new[] { controller.InterstitialGroupView.InterstitialImageView.SceneObject, controller.RewardGroupView.RewardedVideoView.SceneObject,
                     controller.IconGroupView.BigIconSingleView.SceneObject, controller.ParentalControlView.SceneObject })
            controller.ScaledObjects.Add(new ScaledObject(view, FullscreenPartWidth, 1));
    }

    private static CrosspromoBannerGroupView BannerGroup(SceneObject group, CrosspromoAdsViewController controller)
    {
        var view = group.AddComponent(new CrosspromoBannerGroupView { AdsViewController = controller });
        view.BannersRoot = Child(group, "BannersRoot", Vector3.Zero);
        var centre = new Vector3(0, BannerSize.Y / 2, 0);

        var imageObj = Child(view.BannersRoot, "BannerImage", centre);
        var image = imageObj.AddComponent(new CrosspromoBannerImageView { AdsViewController = controller, PictureBox = BannerPictureBox });
        BannerBack(imageObj, image.Click);
        image.Image = Child(imageObj, "Picture", new Vector3(0, 0, -0.1f)).AddComponent(new Engine.Rendering.SpriteRenderer { SortingOrder = 12 });
        imageObj.SetActive(false);

        var videoObj = Child(view.BannersRoot, "BannerVideo", centre);
        var video = videoObj.AddComponent(new CrosspromoBannerVideoView { AdsViewController = controller, VideoBox = BannerPictureBox });
        BannerBack(videoObj, video.Click);
        video.VideoImage = Child(videoObj, "Video", new Vector3(0, 0, -0.1f)).AddComponent(new Engine.Rendering.SpriteRenderer { SortingOrder = 12 });
        video.VideoPlayer = videoObj.AddComponent(new CrosspromoVideoPlayer { FrameWidth = 704, FrameHeight = 88, IsLooping = true });
        videoObj.SetActive(false);

        view.BannerImageView = image;
        view.BannerVideoView = video;
        return view;
    }

    /// <summary>The strip's frame, which takes the tap on the banner.</summary>
    private static void BannerBack(SceneObject view, Action click) => Button(view, BannerFrame, Vector3.Zero, 10, click);
}
