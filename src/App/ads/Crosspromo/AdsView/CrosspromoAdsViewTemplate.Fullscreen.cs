using System.Numerics;
using LittleCity.Ads.Crosspromo.Video;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using static LittleCity.Ads.Crosspromo.AdsView.CrosspromoArt;

namespace LittleCity.Ads.Crosspromo.AdsView;

public static partial class CrosspromoAdsViewTemplate
{
    /// <summary>Where the close and skip controls sit: the frame's top-right corner.</summary>
    public static readonly Vector3 CornerControl = new(7.45f, 4.25f, -0.3f);

    private static CrosspromoInterstitialGroupView InterstitialGroup(SceneObject group, CrosspromoAdsViewController controller)
    {
        var obj = Child(group, "InterstitialImage", Vector3.Zero);
        var view = obj.AddComponent(new CrosspromoInterstitialImageView { AdsViewController = controller, PictureBox = FullscreenPictureBox });
        Cover(obj, 20);
        Picture(obj, Frame, Vector3.Zero, 21);
        var picture = Button(obj, Frame, new Vector3(0, 0, -0.1f), 22, view.Click, hitSize: FullscreenPictureBox);
        view.Image = picture.SceneObject.GetComponent<SpriteRenderer>()!;
        var close = Button(obj, CloseButton, CornerControl, 25, view.BackButtonClick, 0.9f);
        view.CloseButton = close.SceneObject;
        obj.SetActive(false);
        return group.AddComponent(new CrosspromoInterstitialGroupView { InterstitialImageView = view });
    }

    private static CrosspromoRewardGroupView RewardGroup(SceneObject group, CrosspromoAdsViewController controller)
    {
        var obj = Child(group, "RewardedVideo", Vector3.Zero);
        var view = obj.AddComponent(new CrosspromoRewardedVideoView { AdsViewController = controller, VideoBox = FullscreenPictureBox });
        Cover(obj, 30, 0.92f);
        Picture(obj, Frame, Vector3.Zero, 31);
        view.VideoImage = Child(obj, "Video", new Vector3(0, 0, -0.1f)).AddComponent(new SpriteRenderer { SortingOrder = 32 });
        view.VideoPlayer = obj.AddComponent(new CrosspromoVideoPlayer { FrameWidth = 960, FrameHeight = 540 });
        view.CloseVideoButton = Button(obj, TimerBadge, CornerControl, 35, view.SkipRewardButtonClick, 0.9f);
        view.VideoTimerLabel = Text(view.CloseVideoButton.SceneObject, "Timer", new Vector3(0, 0.06f, -0.1f), 54, SceneParts.TextLight, 36);
        obj.SetActive(false);
        return group.AddComponent(new CrosspromoRewardGroupView { RewardedVideoView = view });
    }
}
