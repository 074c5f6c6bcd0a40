using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Mediation.Simulation.View;
using LittleCity.Engine.Input;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.MainMenu;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Game.CityMap;
using LittleCity.Game.Houses;
using LittleCity.Game.Popups;
using LittleCity.Game.Tests.Game.Charging;
using LittleCity.Game.Tests.Game.Construction;
using LittleCity.Game.Tests.Game.Washing;
using LittleCity.Game.Tests.Play.Painting;
using LittleCity.Services.Logo;
using LittleCity.Services.Notifications;
using LittleCity.Services.Rate;
using LittleCity.Services.Logo.DefaultScreens.Age;

namespace LittleCity.Game.Tests.Cycle;

using Buildings = LittleCity.Game.Houses.Buildings;

/// <summary>
/// A child playing the whole game from its first launch: it answers the start screens, picks houses, presses the
/// pulsing next buttons and plays each scene with the scene drivers of the game's own playthroughs, touching only
/// what is on screen. <see cref="Scenes"/> lists the scenes it played, in order.
/// </summary>
internal sealed partial class CycleChild
{
    public const int ChildAge = 6;

    private readonly AppFixture _app;
    private readonly ConstructionFixture _site;
    private readonly ChargingFixture _charging;
    private readonly WashingFixture _washing;
    private readonly CpuRenderBackend _offscreen = new();

    public CycleChild(AppFixture app)
    {
        _app = app;
        Hands = new ChildHands(app);
        _site = new ConstructionFixture(app);
        _charging = new ChargingFixture(app);
        _washing = new WashingFixture(app);
    }

    public ChildHands Hands { get; }

    public List<string> Scenes { get; } = [];

    /// <summary>Interstitials the child saw and closed.</summary>
    public int InterstitialsClosed { get; private set; }

    private PopupManager Popups => _app.App.Resolve<PopupManager>()!;

    private T? Popup<T>() where T : AbstractPopupScreen => Popups.Popups.OfType<T>().LastOrDefault();

    /// <summary>What the child sees and what the ads said lately, for failure messages.</summary>
    public string Report()
    {
        var ads = _app.App.Resolve<LittleCity.Services.Debug.IDebugService>()!.GetTags()
            .Where(t => t.Tag == LittleCity.Services.Debug.DebugTags.ADS).SelectMany(t => t.Messages).Select(m => m.Message).TakeLast(12);
        var popups = string.Join(", ", Popups.Popups.Select(p => p.GetType().Name));
        return $"scene {_app.SceneName}; popups [{popups}]; ads log:\n  {string.Join("\n  ", ads)}";
    }

    /// <summary>Taps through the logo, the age keypad, the consent question and the terms until the main menu shows.</summary>
    public void AnswerStartScreens()
    {
        Hands.WaitFor(() => _app.Runtime.Find<LogoController>()?.CurrentWindow != null, 5, "the first start screen");
        while (_app.SceneName == nameof(LevelId.Logo))
        {
            switch (_app.Runtime.Find<LogoController>()?.CurrentWindow)
            {
                case WindowVerifyAge:
                    Hands.TapFirst<AgeInputButton>(k => k.Number == ChildAge);
                    Hands.TapFirst<AgeAcceptButton>();
                    break;
                case WindowAskForConsent consent:
                    Hands.TapFirst<ButtonConsentResult>(b => b.WindowAskForConsent == consent && b.Result);
                    break;
                case WindowsTermsOfUse terms:
                    Hands.TapFirst<ButtonAccept>(b => b.LogoWindow == terms);
                    break;
                default:
                    _app.Host.Step();
                    break;
            }
        }
        Hands.WaitForScene(nameof(LevelId.MainMenu));
        Scenes.Add(nameof(LevelId.MainMenu));
    }

    /// <summary>Taps the main menu's play button and waits for the city map.</summary>
    public void Play()
    {
        Hands.TapFirst<MainMenuPlayButton>();
        ArriveAt(CityMapScene.Name);
    }

    /// <summary>Waits (through the tornado, a ribbon's wait, a restart) for the choose-house popup, and picks <paramref name="house"/> on it.</summary>
    public void PickHouse(Buildings house, double wait = 30)
    {
        Hands.WaitFor(() => Popup<ChooseHousePopup>() != null, wait, "the choose-house popup");
        var card = Hands.TapFirst<ChooseHouseButton>(b => b.Building == house);
        if (card.AdsIcon?.ActiveInHierarchy == true) AdMarked.Add(house);
        Hands.WaitFor(() => Popup<ChooseHousePopup>() == null, ChooseHouseButton.LevelStartDelay + 2, "the choose-house popup to close");
        _app.Host.Step();
        CloseOffers();
    }

    /// <summary>Houses whose card on the choose-house popup carried the ad marker when picked.</summary>
    public HashSet<Buildings> AdMarked { get; } = [];

    /// <summary>Waits until the tornado has crossed the map and the choose-house popup is up, and says the tornado was seen.</summary>
    public void WatchTornado(double seconds = 30)
    {
        var map = _app.Runtime.Find<CityMapSceneController>()!;
        var seen = false;
        Hands.WaitFor(() =>
        {
            seen |= map.Tornado?.ActiveInHierarchy == true;
            return seen && Popup<ChooseHousePopup>() != null;
        }, seconds, "the tornado and then the choose-house popup");
    }

    /// <summary>Popups the map offered when the choose-house popup closed (rate the game, allow reminders), by name.</summary>
    public List<string> Offers { get; } = [];

    private string Text(string key) => _app.App.Resolve<LittleCity.Localization.ILocalizationController>()!.GetText(key);

    /// <summary>Waits for a system dialog and taps its button labelled <paramref name="label"/>.</summary>
    private void Answer(string label)
    {
        LittleCity.Framework.Dialogs.SystemDialogView? dialog = null;
        Hands.WaitFor(() => (dialog = _app.Runtime.FindAll<LittleCity.Framework.Dialogs.SystemDialogView>().FirstOrDefault(d => !d.IsClosed)) != null, 3, "a dialog");
        var index = dialog!.ButtonLabels.ToList().IndexOf(label);
        Assert.True(index >= 0, $"the dialog '{dialog.Message}' has no button '{label}' but {string.Join(", ", dialog.ButtonLabels)}");
        Hands.Tap(dialog.Buttons[index], what: $"the dialog's '{label}'");
        Hands.WaitFor(() => dialog.IsClosed, 2, "the dialog to close");
    }

    private static bool Under(SceneObject obj, SceneObject root)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    // A child closes the rate popup and the reminders question with the window's cross.
    private void CloseOffers()
    {
        while (Popups.Popups.LastOrDefault(p => p is PopupRate or PopupPush) is { } offer)
        {
            Offers.Add(offer.GetType().Name);
            Hands.TapFirst<PopupCloseButton>(b => Under(b.SceneObject, offer.SceneObject), what: $"the cross of {offer.GetType().Name}");
            // The rate popup asks whether to leave without rating; the answer that leaves.
            if (offer is PopupRate) Answer(Text(BaseRatePopup.CloseYesKey));
            Hands.WaitFor(() => !Popups.Popups.Contains(offer), 3, $"{offer.GetType().Name} to close");
        }
    }

    /// <summary>Taps the play button of <paramref name="house"/> on the map once the map has come to it; the progress popup's stage group.</summary>
    public Minigames StartHouse(Buildings house)
    {
        Hands.TapFirst<ChooseBuildingButton>(b => b.Building?.Building == house, what: $"the play button of {house}; {Report()}");
        var ad = CloseInterstitial(ChooseBuildingButtonDelay);
        // An ad house starts only after its interstitial has been seen and closed.
        Assert.True(ad == AdMarked.Contains(house), $"{house}: interstitial shown {ad}, ad marker {AdMarked.Contains(house)}");
        Hands.WaitFor(() => Popup<PopupProgress>() != null, 10, $"the progress popup of {house}; {Report()}");
        return Popup<PopupProgress>()!.Minigame;
    }

    // The play button's sparkle plays before the house starts.
    private const double ChooseBuildingButtonDelay = 2;

    /// <summary>
    /// Closes the interstitial card that comes up within <paramref name="within"/> seconds, if one does: the simulated
    /// network's card or the promotion canvas's full-screen picture, whichever is on screen. The child waits for its
    /// close control to have grown in and taps it.
    /// </summary>
    private bool CloseInterstitial(double within)
    {
        var simulated = _app.App.Resolve<SimulatedAdsPresenter>()!;
        var promotion = _app.App.Resolve<CrosspromoAdsViewController>()?.InterstitialGroupView.InterstitialImageView;
        bool SimulatedUp() => simulated.View is { } v && v.CardRoot.ActiveInHierarchy;
        bool PromotionUp() => promotion is { IsShowed: true };
        bool CardUp() => SimulatedUp() || PromotionUp();
        if (!_app.Host.RunUntil(CardUp, (int)(within / _app.Host.FrameSeconds) + 1)) return false;
        if (SimulatedUp())
        {
            var view = simulated.View!;
            Hands.Tap(view.CloseButton.GetComponent<UiItem>()!, SimulatedAdsView.CloseDelay + 2, "the interstitial's close control");
        }
        else
        {
            var view = promotion!;
            var wait = CrosspromoInterstitialImageView.CloseButtonDelay + CrosspromoInterstitialImageView.CloseButtonGrowTime + 2;
            Hands.WaitFor(() => view.BackButtonEnabled, wait, "the promotion's close control to grow in");
            Hands.Tap(view.CloseButton.GetComponent<UiItem>()!, 2, "the promotion's close control");
        }
        Hands.WaitFor(() => !CardUp(), 2, "the interstitial to close");
        InterstitialsClosed++;
        return true;
    }

    /// <summary>Cuts the ribbon before the finished house.</summary>
    public void CutRibbon() => Hands.TapFirst<CycleFinishStripController>(what: "the ribbon");
}
