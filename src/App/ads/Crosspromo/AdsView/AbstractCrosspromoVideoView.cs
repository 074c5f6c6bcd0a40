using System.Numerics;
using LittleCity.Ads.Crosspromo.Video;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Files;
using LittleCity.Services.Debug;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A single view that plays a promotion video from the cache folder, prepared half a second after the show.</summary>
public abstract class AbstractCrosspromoVideoView : AbstractAdTypeSingleView
{
    /// <summary>Real seconds between the show and the request to prepare the video.</summary>
    public const float PrepareDelay = 0.5f;

    [Inject]
    private IDebugService _debugService = null!;

    [Inject]
    private FileManager _fileManager = null!;

    private Tween? _prepareCall;

    /// <summary>The picture that shows the video; set on the template.</summary>
    public SpriteRenderer VideoImage { get; set; } = null!;

    /// <summary>The video player; set on the template.</summary>
    public CrosspromoVideoPlayer VideoPlayer { get; set; } = null!;

    /// <summary>The box, in world units, the video is fitted into keeping its proportions.</summary>
    public Vector2 VideoBox { get; set; } = new(10, 5.6f);

    /// <summary><c>args[1]</c> is the video's path relative to the cache folder.</summary>
    public override void Show(IReadOnlyList<object?> args)
    {
        base.Show(args);
        VideoPlayer.Url = VideoPath(Arg<string>(args, 1));
        VideoImage.SceneObject.SetActive(false);
        Unsubscribe();
        VideoPlayer.PrepareCompleted += PrepareCompletedHandler;
        VideoPlayer.LoopPointReached += EndVideoHandler;
        VideoPlayer.ErrorReceived += ErrorVideoHandler;
        _prepareCall?.Kill();
        _prepareCall = Tweens.DelayedCall(PrepareDelay, VideoPlayer.Prepare).SetTarget(this);
    }

    public virtual void PrepareCompletedHandler(CrosspromoVideoPlayer player)
    {
        VideoImage.Sprite = player.Texture;
        VideoImage.Size = AbstractCrosspromoImageView.Fit(player.Texture?.WorldSize ?? Vector2.Zero, VideoBox);
        VideoImage.SceneObject.SetActive(true);
        player.Play();
    }

    public virtual void EndVideoHandler(CrosspromoVideoPlayer player)
    {
        _debugService.Log(DebugTags.ADS, $"OVRA {AdType} video ended:", LogColor.Red);
        PlayerHide(false);
    }

    public virtual void ErrorVideoHandler(CrosspromoVideoPlayer player, string message)
    {
        LogVideoError(message);
        PlayerHide(false);
    }

    /// <summary>Stops the video and clears its picture; the view itself stays.</summary>
    public virtual void PlayerHide(bool breakVideo)
    {
        _prepareCall?.Kill();
        _prepareCall = null;
        Unsubscribe();
        VideoPlayer.Stop();
        VideoImage.Sprite = null;
    }

    protected void LogVideoError(string message) =>
        _debugService.Log(DebugTags.ADS, $"OVRA {AdType} video error: {message}", LogColor.Red);

    private void Unsubscribe()
    {
        VideoPlayer.PrepareCompleted -= PrepareCompletedHandler;
        VideoPlayer.LoopPointReached -= EndVideoHandler;
        VideoPlayer.ErrorReceived -= ErrorVideoHandler;
    }

    /// <summary>The full path of a cached video; a path that leaves the cache folder names no file.</summary>
    private string VideoPath(string? relative) =>
        string.IsNullOrEmpty(relative) ? "" : _fileManager.GetFileFullPath(relative) ?? "";
}
