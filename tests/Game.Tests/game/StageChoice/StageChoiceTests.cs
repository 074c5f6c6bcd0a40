/*
 * Checks the stage-choice scene through the whole app on the headless host: which card is next,
 * which are locked, how the pager turns, how the cards pulse and where taps and the back key lead.
 * Start boots the scene with a chosen save; the tests then tap and drag at screen points that the
 * main camera works out from world positions. Results are read from the scroll, the session and
 * the level changer.
 */
using System.Numerics;
using LittleCity.Framework.Saves;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Game.StageChoice;
using LittleCity.Tools.Game.StageChoice;

namespace LittleCity.Game.Tests.Game.StageChoice;

using Buildings = LittleCity.Game.Houses.Buildings;
using Minigames = LittleCity.Game.Houses.Minigames;

public sealed class StageChoiceTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    private CustomScroll Scroll => _app.Runtime.Find<CustomScroll>()!;

    private ChooseBuildingStageButton Card(Minigames stage) => Scroll.ChooseButtons.Single(b => b.Minigame == stage);

    private SessionData Session => _app.App.Resolve<SessionService>()!.SessionData;

    /// <summary>
    /// The save and the current house go in after Boot and before the first Step, so the frames run
    /// here already see them.
    /// </summary>
    private void Start(Minigames saved, Buildings house = Buildings.House2)
    {
        _app.Boot(StageChoiceScene.Name);
        _app.App.Resolve<SavesService>()!.SetProgressForBuilding(house, saved);
        Session.CurrentBuilding = house;
        _app.Host.Step();
        _app.Host.Step();
    }

    private Vector2 Screen(Vector3 world) => _app.Runtime.Find<SceneCameras>()!.MainCamera!.Camera.WorldToScreen(world);

    private Vector2 Screen(ChooseBuildingStageButton card) => Screen(card.SceneObject.Position);

    // A swipe along x on the strip, starting on a card's page centre, in world units.
    private void Swipe(float dx, float fromX = 0)
    {
        // A negative dx leads to later pages; the 0.4 s afterwards lets the turn finish before
        // positions are read.
        _app.Host.Drag(Screen(new Vector3(fromX, -2.2f, 0)), Screen(new Vector3(fromX + dx, -2.2f, 0)), frames: 12);
        _app.Host.Advance(0.4);
    }

    [Fact]
    public void With_nothing_saved_the_parts_are_next_later_stages_are_locked_and_the_parts_card_starts_its_scene()
    {
        Start(Minigames.none);
        Assert.Equal(0, Scroll.CurrentItemNumber);
        Assert.False(Card(Minigames.partsInstallation).LockedObj!.ActiveSelf);
        Assert.All(Scroll.ChooseButtons.Skip(1), b => Assert.True(b.LockedObj!.ActiveSelf, b.Minigame.ToString()));
        Assert.Equal("Grum", _app.Runtime.Find<ChooseBuildingStageSceneController>()!.Menu!.SceneObject.Name[^4..]);

        // The charging card is still locked, so half a second after the tap no load has begun.
        _app.Host.Tap(Screen(Card(Minigames.charging)));
        _app.Host.Advance(0.5);
        Assert.False(_app.LevelChanger.IsLoadingStarted);

        _app.Host.Tap(Screen(Card(Minigames.partsInstallation)));
        // The tap stores the stage in the session at once, while the load needs more frames.
        Assert.Equal(Minigames.partsInstallation, Session.SelectedMinigame);
        _app.RunUntilScene(nameof(LevelId._030_WheelbyCharging));
    }

    [Fact]
    public void The_pager_opens_at_the_next_stage_and_turns_one_page_per_swipe()
    {
        Start(Minigames.carcass);
        Assert.Equal(1, Scroll.CurrentItemNumber);
        Assert.Equal(Vector3.One, Scroll.PreviousButton!.LocalScale);
        Assert.False(Card(Minigames.covering).LockedObj!.ActiveSelf);
        Assert.True(Card(Minigames.painting).LockedObj!.ActiveSelf);

        // Six units in one press turn one page only.
        Swipe(-6);
        Assert.Equal(2, Scroll.CurrentItemNumber);
        Assert.Equal(-2 * ChooseBuildingStageTemplates.PageWidth, Scroll.Container!.LocalPosition.X, 3);
        Assert.Equal(0, Scroll.NextButton!.LocalScale.X, 3);
        // Page 2 is the last, so another swipe left stays there. Swiping back, 1.5 units is too
        // short to turn the page and 2.5 is enough.
        Swipe(-2.5f);
        Assert.Equal(2, Scroll.CurrentItemNumber);
        Swipe(1.5f);
        Assert.Equal(2, Scroll.CurrentItemNumber);
        Swipe(2.5f);
        Assert.Equal(1, Scroll.CurrentItemNumber);

        _app.Host.Tap(Screen(Scroll.PreviousButton.Position));
        _app.Host.Advance(0.4);
        Assert.Equal(0, Scroll.CurrentItemNumber);
        Assert.False(_app.LevelChanger.IsLoadingStarted);
    }

    [Fact]
    public void A_swipe_that_starts_on_a_card_turns_the_page_and_starts_nothing()
    {
        Start(Minigames.carcass);
        var covering = Card(Minigames.covering);
        var from = Screen(covering);
        // The drag runs 2.6 units left from the card itself; it must count as a swipe only, so the
        // page goes from 1 to 2 and no stage is selected.
        _app.Host.Drag(from, Screen(covering.SceneObject.Position - new Vector3(2.6f, 0, 0)), frames: 12);
        _app.Host.Advance(0.5);

        Assert.Equal(2, Scroll.CurrentItemNumber);
        Assert.False(_app.LevelChanger.IsLoadingStarted);
        Assert.Equal(Minigames.none, Session.SelectedMinigame);
    }

    [Fact]
    public void A_finished_house_unlocks_every_stage_and_the_cards_pulse_one_after_another()
    {
        Start(Minigames.washing);
        Assert.All(Scroll.ChooseButtons, b => Assert.False(b.LockedObj!.ActiveSelf));
        Assert.False(((LittleCity.Play.Tutorial.ITutorialObject)Scroll).IsAvailable);
        var parts = Card(Minigames.partsInstallation).PulseObject!;
        var charging = Card(Minigames.charging).PulseObject!;

        // Counted from the end of Start, the checks fall at 6.9 s and 7.1 s, so the round of
        // pulses begins between them; both cards count as pulsing from then on, before their own
        // delays are over.
        _app.Host.Advance(6.9);
        Assert.False(parts.IsPulsing);
        _app.Host.Advance(0.2);
        Assert.True(parts.IsPulsing);
        Assert.True(charging.IsPulsing);
        // The parts' pulse starts after 1 s and ends after 2 + 2 s; the charging card's after 2 s and 4 + 2 s.
        _app.Host.Advance(2);
        Assert.NotEqual(Vector3.One * ChooseBuildingStageTemplates.CardScale, parts.SceneObject.LocalScale);
        // This brings the clock to 11.1 s, about 4 s into the round: the parts are done, while the
        // charging card has about 2 s left.
        _app.Host.Advance(2);
        Assert.False(parts.IsPulsing);
        Assert.True(charging.IsPulsing);
        // At 21.1 s the parts pulse again, so the rounds repeat.
        _app.Host.Advance(10);
        Assert.True(parts.IsPulsing);
    }

    [Fact]
    public void The_back_key_returns_to_the_city_map()
    {
        Start(Minigames.none);
        _app.Host.PressBack();
        _app.RunUntilScene(nameof(LevelId._010_CityMap));
    }
}
