using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Platform;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Build;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Game.Tests.Services.ParentalControl;

/// <summary>
/// The app on the main menu as a premium build that binds the digit gate would run it, with a link behind the
/// gate and real taps on the gate popup.
/// </summary>
internal sealed class GateAppFixture : IDisposable
{
    public const string Link = "https://example.org/store-page";

    public GateAppFixture()
    {
        App = new AppFixture().Boot(nameof(LevelId.MainMenu), installer: new GatedInstaller());
        Host.Advance(0.5);
        Gate.BuildType = BuildType.Premium;
        Gate.OnShow += () => Events.Add("show");
        Gate.OnHide += () => Events.Add("hide");
        Gate.OnParentalControlResult += r => Events.Add(r ? "right" : "wrong");
    }

    public AppFixture App { get; }

    public Engine.Hosting.HeadlessHost Host => App.Host;

    public NumericParentalControl Gate => App.App.Resolve<NumericParentalControl>()!;

    public PopupManager Popups => App.App.Resolve<PopupManager>()!;

    public List<string> Events { get; } = [];

    public PopupParentControlAge? Popup => App.Runtime.Find<PopupParentControlAge>();

    public ParentalControlTransitionButton WayOn => App.Runtime.Find<ParentalControlTransitionButton>()!;

    public string ShownQuestion => App.Runtime.Find<ParentalControlQuestionLabel>()!.Label!.Text;

    /// <summary>Asks the gate for the link, as a caller of the gated entry does, and lets the popup slide in.</summary>
    public void AskForLink()
    {
        var urls = App.App.Resolve<IUrlOpener>()!;
        Gate.ControlTransitionIos(() => urls.Open(Link), ParentalControlShowMode.Popup);
        Host.Advance(0.5);
    }

    public NumericParentalControlButton Digit(int digit) =>
        App.Runtime.FindAll<NumericParentalControlButton>().Single(b => b.Number == digit);

    public void TapDigits(IEnumerable<int> digits)
    {
        foreach (var digit in digits) Tap(Digit(digit).SceneObject);
    }

    /// <summary>A real pointer tap where the popup camera shows <paramref name="obj"/>.</summary>
    public void Tap(SceneObject obj)
    {
        Host.Tap(ScreenPoint(obj));
        Host.Advance(0.1);
    }

    public Vector2 ScreenPoint(SceneObject obj) => Popups.PopupCamera!.Camera!.WorldToScreen(obj.Position);

    public void Dispose() => App.Dispose();

    private sealed class GatedInstaller : LittleCityInstaller
    {
        protected override void InstallParentalControl() => ParentalControlInstaller<NumericParentalControl>.Install(Container);
    }
}
