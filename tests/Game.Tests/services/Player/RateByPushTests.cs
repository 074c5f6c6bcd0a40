using LittleCity.Desktop;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.CityMap;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Services.Rate;

namespace LittleCity.Game.Tests.Services.Player;

/// <summary>
/// The game started as if a reminder opened it: the session knows the rating reminder, and the rate popup still comes
/// only as the offer rule says, when the choose-house popup closes, played here with real taps.
/// </summary>
public sealed class RateByPushTests : IDisposable
{
    private readonly AppFixture _app = new();
    private readonly List<PopupId> _shown = [];

    public void Dispose() => _app.Dispose();

    private PopupManager Popups => _app.App.Resolve<PopupManager>()!;

    [Theory]
    // the reminder's data, completed cycles, known as the rating reminder, rate popup offered
    [InlineData("RateByPush", 4, true, true)]
    [InlineData("ratebypush", 6, true, true)]
    [InlineData("RateByPush", 5, true, false)]
    [InlineData("Other", 4, false, true)]
    [InlineData(null, 4, false, true)]
    public void Opened_from_a_reminder_the_rate_popup_waits_for_the_choose_house_popup_and_the_cycle_rule(string? data, int cycles,
        bool rateByPush, bool offered)
    {
        Start(data, cycles);

        var session = _app.App.Resolve<SessionService>()!;
        Assert.Equal(rateByPush, session.SessionData.OpenedWithRateByPush);
        Assert.Equal([PopupId.ChooseHouse], _shown); // not at start, whatever opened the game

        Tap(Object("House House2"));
        _app.Host.Advance(4);

        Assert.Equal(offered ? [PopupId.ChooseHouse, PopupId.Rate] : [PopupId.ChooseHouse], _shown);
        Assert.Equal(rateByPush, session.NeedToShowRateByPush());
        Assert.False(session.NeedToShowRateByPush()); // once per run
    }

    [Fact]
    public void The_offered_rate_popup_from_the_rating_reminder_plays_to_the_store_page_with_real_taps()
    {
        _app.Http.Online();
        Start("RateByPush", 4);
        Tap(Object("House House2"));
        _app.Host.Advance(4);
        Assert.Equal(PopupId.Rate, Popups.LastPopupId);

        var good = Object("GoodSmile");
        Tap(good);
        _app.Host.Advance(1);

        Assert.NotEqual(PopupId.Rate, Popups.LastPopupId);
        Assert.Equal(["https://play.google.com/store/apps/details?id=com.littlecitybuilders.game"], _app.OpenedUrls);
        Assert.False(_app.App.Resolve<RateController>()!.IsVotingAvailibale);
        Assert.Equal(4, _app.Runtime.Find<CityMapSceneController>()!.RateOrPushIsShowedOnCycle);
    }

    private void Start(string? data, int cycles)
    {
        // As the desktop program starts it: "--opened-from-reminder DATA".
        var options = LaunchOptions.Parse(data is null ? [] : ["--opened-from-reminder", data], TextWriter.Null)!;
        _app.Boot(CityMapScene.Name, installer: options.CreateInstaller());
        Popups.OnPopupShow += _shown.Add;
        var saves = _app.App.Resolve<SavesService>()!;
        saves.PreviewShowed = true;
        saves.CompletedSmallCycles = cycles;
        Assert.True(_app.Host.RunUntil(() => Popups.LastPopupId == PopupId.ChooseHouse, 600), "the choose-house popup never opened");
        _app.Host.Advance(1.5);
    }

    private Engine.Scenes.SceneObject Object(string name) =>
        _app.Runtime.FindAll<Engine.Input.UiItem>().Select(i => i.SceneObject).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
        ?? throw new Xunit.Sdk.XunitException($"no active {name}");

    private void Tap(Engine.Scenes.SceneObject obj)
    {
        _app.Host.Tap(Popups.PopupCamera!.Camera!.WorldToScreen(obj.Position));
        _app.Host.Step();
    }
}
