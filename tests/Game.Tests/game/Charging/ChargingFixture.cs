using System.Numerics;
using LittleCity.Engine.Audio;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Charging;
using LittleCity.Game.Houses;
using LittleCity.Game.Session;
using LittleCity.Game.Stages;
using LittleCity.Services.DebugTools;

namespace LittleCity.Game.Tests.Game.Charging;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>
/// The whole app on the headless host, brought to the charging scene for a house of the test's choosing (as the
/// progress popup would), with the hands of a child: dragging the offered piece and tapping balloons where the
/// main camera shows them.
/// </summary>
internal sealed class ChargingFixture : IDisposable
{
    public const string Map = nameof(LevelId._010_CityMap);

    /// <param name="app">An app already running (the fixture then drives it where it stands); a fresh one when none.</param>
    public ChargingFixture(AppFixture? app = null) => App = app ?? new AppFixture();

    public AppFixture App { get; }

    public SessionData Session => App.App.Resolve<SessionService>()!.SessionData;

    public PopupManager Popups => App.App.Resolve<PopupManager>()!;

    public WheelbyChargingSceneController Controller => App.Scene.Resolve<WheelbyChargingSceneController>()!;

    public PartsInstallationMinigame Parts => App.Runtime.Find<PartsInstallationMinigame>()!;

    public BreakingBalloonsMinigame Balloons => App.Runtime.Find<BreakingBalloonsMinigame>()!;

    public WheelbyChargingBubble Bubble => App.Runtime.Find<WheelbyChargingBubble>()!;

    public WheelbyChargingProgressBar Bar => App.Runtime.Find<WheelbyChargingProgressBar>()!;

    public Camera Camera => App.Scene.Resolve<SceneCameras>()!.MainCamera!.Camera;

    /// <summary>Boots on the map, sets the session's house as the map does and loads the charging scene.</summary>
    public ChargingFixture Start(Buildings house = Buildings.House4, Action<ChargingFixture>? beforeLoad = null, GlobalInstaller? installer = null)
    {
        App.Boot(Map, installer: installer);
        App.RunUntilScene(Map);
        Session.CurrentBuilding = house;
        Session.SessionProgress[house] = Minigames.charging;
        beforeLoad?.Invoke(this);
        App.LevelChanger.StartLoadLevel(LevelId._030_WheelbyCharging, false);
        App.RunUntilScene(WheelbyChargingScene.Name);
        return this;
    }

    /// <summary>Runs until the voice playing (the greeting, a correction) has been said, so the voices that follow are not held back behind it.</summary>
    public void LetVoiceEnd() =>
        Assert.True(App.Host.RunUntil(() => !App.App.Resolve<VoiceManager>()!.IsVoicePlaying, 1200), "the voice never ended");

    /// <summary>Runs frames until the bubble offers a piece the child can take; that piece.</summary>
    public PartsInstallationItem WaitForOffer(int maxFrames = 400)
    {
        Assert.True(App.Host.RunUntil(() => Bubble.DragAndDropItem is PartsInstallationItem { Collider.Enabled: true, IsDrag: false, DragEnabled: true } item
            && item.SceneObject.Parent == Bubble.SceneObject, maxFrames), $"no piece offered; {App.Faults()}");
        return (PartsInstallationItem)Bubble.DragAndDropItem!;
    }

    /// <summary>The place on the vehicle that takes <paramref name="item"/>.</summary>
    public PartsInstallationTarget PlaceOf(PartsInstallationItem item) =>
        Parts.PartsInstallation!.SceneObject.DepthFirst().SelectMany(o => o.GetComponents<PartsInstallationTarget>()).Single(t => t.Compare(item.Id));

    /// <summary>Drags <paramref name="item"/> with a finger so that the piece, held above the finger, comes to rest over <paramref name="to"/>.</summary>
    public void DragTo(PartsInstallationItem item, Vector3 to)
    {
        var finger = to - item.FingerOffset with { Z = 0 } * item.SceneObject.Parent!.LossyScale;
        App.Host.Drag(Camera.WorldToScreen(item.SceneObject.Position), Camera.WorldToScreen(finger), frames: 45);
    }

    /// <summary>Installs every part the bubble offers and plugs the charger in, each by a drag.</summary>
    public void InstallEverything()
    {
        while (Parts.PartsInstallation!.Items.Count > 0 || Bubble.DragAndDropItem is not PartsInstallationChargerItem)
        {
            var item = WaitForOffer();
            if (item is PartsInstallationChargerItem) break;
            DragTo(item, PlaceOf(item).SceneObject.Position);
        }
        var plug = WaitForOffer();
        DragTo(plug, Parts.PartsInstallation!.ChargingBattery!.Position);
        App.Host.Advance(0.6);
    }

    /// <summary>Taps balloons on screen, one after another, until <paramref name="done"/> holds.</summary>
    public int PopBalloonsUntil(Func<bool> done, int maxFrames = 3000)
    {
        var taps = 0;
        for (var frame = 0; frame < maxFrames && !done(); frame++)
        {
            var balloon = App.Runtime.FindAll<BreakingBalloon>()
                .Where(b => b.InFlight && !b.IsBroken && b.IsVisible && b.SceneObject.Position.Y is > -2.5f and < 2f)
                .OrderBy(b => b.SceneObject.Position.Y).FirstOrDefault();
            if (balloon == null)
            {
                App.Host.Step();
                continue;
            }
            App.Host.Tap(Camera.WorldToScreen(balloon.SceneObject.Position + new Vector3(0, BalloonTemplates.BalloonCentreY + 0.1f, 0)));
            taps++;
        }
        Assert.True(done(), $"the balloons never got there after {taps} taps; {App.Faults()}");
        return taps;
    }

    /// <summary>Keys of every sound started so far, oldest first.</summary>
    public List<string> Started() =>
        ((NullAudioBackend)App.Services.Audio.Backend).RecordsOf(AudioBackendAction.Start).Select(r => r.ClipName).ToList();

    /// <summary>The clip name a sound key starts as: voices play their language's file ("v_Common.Negative_1" is "Common_Negative_1").</summary>
    public static string Clip(string key) => key.StartsWith("v_", StringComparison.Ordinal) ? key[2..].Replace('.', '_') : key;

    /// <summary>The keys started from now on, as <see cref="Started"/> lists them, when read.</summary>
    public Func<List<string>> StartedFromNow()
    {
        var before = Started().Count;
        return () => Started().Skip(before).ToList();
    }

    /// <summary>Wins the parts stage through the debug action, so the balloons start at once.</summary>
    public void SkipParts() => App.App.Resolve<DebugPanel>()!.GameActions.Find(Parts, AbstractMinigameController.WinActionName)!();

    /// <summary>The place of the part <paramref name="part"/> on the vehicle.</summary>
    public PartsInstallationTarget Place(VehiclePart part) =>
        Parts.PartsInstallation!.SceneObject.DepthFirst().SelectMany(o => o.GetComponents<PartsInstallationTarget>()).Single(t => t.Compare((int)part));

    /// <summary>Every balloon made so far, in its pool or in flight.</summary>
    public List<BreakingBalloon> AllBalloons() =>
        Balloons.World!.DepthFirst().SelectMany(o => o.GetComponents<BreakingBalloon>()).ToList();

    public void Dispose() => App.Dispose();
}
