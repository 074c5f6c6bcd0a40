/*
 * Boots the app to its main menu and wires the promotion canvas for tests: shows, clicks and hides
 * become lines of text in one list, in the order they happen, and video players get fake decoders.
 * Input goes through the host as real taps and back presses, so the input block and the canvas
 * camera take part in each test. Dispose ends the app that the constructor started.
 */
using System.Numerics;
using LittleCity.Ads;
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Mediation;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Scenes;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>
/// The app on its main menu with the promotion canvas made, its events written down in order, fake video decodes,
/// and real taps through the canvas's camera.
/// </summary>
internal sealed class CrosspromoFixture : IDisposable
{
    public const MediationNetwork Network = MediationNetwork.CrosspromoBackFill;

    public CrosspromoFixture(GlobalInstaller? installer = null)
    {
        App = new AppFixture().Boot(nameof(LevelId.MainMenu), installer: installer);
        App.RunUntilScene(nameof(LevelId.MainMenu));
        // Lets the menu settle for half a second before a test begins.
        Host.Advance(0.5);
        Canvas = App.App.Resolve<CrosspromoAdsViewController>()!;
        // The texts written here must keep the same form as those built by Shown, Clicked and
        // Hidden, since tests compare the two as strings.
        Canvas.OnShow += (type, network) => Events.Add($"show {type} {network}");
        Canvas.OnClick += (type, network) => Events.Add($"click {type} {network}");
        Canvas.OnHide += (type, network, success) => Events.Add($"hide {type} {network} {success}");
        // Both players share one set of decoders, set before any show can start a video.
        Canvas.BannerGroupView.BannerVideoView.VideoPlayer.Decoders = Videos;
        Rewarded.VideoPlayer.Decoders = Videos;
    }

    public AppFixture App { get; }

    public HeadlessHost Host => App.Host;

    public CrosspromoAdsViewController Canvas { get; }

    /// <summary>
    /// Property initialisers run before the constructor's body, so Videos and Events are ready when
    /// it uses them.
    /// </summary>
    public FakeVideoDecoders Videos { get; } = new();

    public CrosspromoInterstitialImageView Interstitial => Canvas.InterstitialGroupView.InterstitialImageView;

    public CrosspromoRewardedVideoView Rewarded => Canvas.RewardGroupView.RewardedVideoView;

    public BigIconSingleView Gift => Canvas.IconGroupView.BigIconSingleView;

    public List<string> Events { get; } = [];

    public bool InputBlocked => !App.InputBlock.IsInputEnabled;

    public Sprite Picture(string name = "CrosspromoSamples/sample_interstitial") => App.Services.Render.Sprites.Get(name)!;

    /// <summary>A real tap where the canvas camera shows <paramref name="obj"/>, then a frame.</summary>
    public void Tap(SceneObject obj)
    {
        Host.Tap(ScreenPoint(obj));
        Host.Step();
    }

    /// <summary>
    /// Goes through the canvas's own camera; another camera could put the same world position
    /// elsewhere on the screen.
    /// </summary>
    public Vector2 ScreenPoint(SceneObject obj) => Canvas.CanvasCamera.WorldToScreen(obj.Position);

    public void Back()
    {
        // The press is handled in the frame that follows, so a test can check its effect right
        // after the call.
        Host.PressBack();
        Host.Step();
    }

    public void Dispose() => App.Dispose();

    /// <summary>
    /// Fixed to the back-fill network, so it matches only shows that a test started with Network.
    /// </summary>
    public static string Shown(AdType type) => $"show {type} {Network}";

    public static string Clicked(AdType type) => $"click {type} {Network}";

    public static string Hidden(AdType type, bool success) => $"hide {type} {Network} {success}";
}
