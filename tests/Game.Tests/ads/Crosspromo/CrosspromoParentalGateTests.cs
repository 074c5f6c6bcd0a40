/*
 * Drives the sum question that stands between a promotion and its link, from the request through
 * tapped answers to the opened address. Most tests share one CrosspromoFixture, whose installer
 * binds MathParentalControl, and ask through AskForLink. The gate keeps the link as a callback and
 * runs it after a correct answer; closing the gate drops it. One test boots an app of its own
 * whose canvas cannot be made, to see the gate appear in a popup instead.
 */
using LittleCity.Ads.Crosspromo.AdsView;
using LittleCity.Ads.Crosspromo.ParentalControl;
using LittleCity.Engine.Platform;
using LittleCity.Framework.Build;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Game.Tests.Ads.Crosspromo;

/// <summary>A promotion's link behind the arithmetic gate on the canvas, answered by real taps, in a build that asks.</summary>
public sealed class CrosspromoParentalGateTests : IDisposable
{
    private const string Link = "https://example.org/promoted-app";

    private readonly CrosspromoFixture _f = new(new MathGateInstaller());

    /// <summary>
    /// Field initialisers run before this body, so the app is already booted and the gate can be
    /// resolved. The build type must be set before a test asks for a link.
    /// </summary>
    public CrosspromoParentalGateTests() => Gate.BuildType = BuildType.Premium;

    public void Dispose() => _f.Dispose();

    private MathParentalControl Gate => _f.App.App.Resolve<MathParentalControl>()!;

    private OvraParentalControlView View => _f.Canvas.ParentalControlView;

    private void AskForLink()
    {
        var urls = _f.App.App.Resolve<IUrlOpener>()!;
        // Opening the link is handed over as an action, so an address in OpenedUrls proves that
        // the gate let it through.
        Gate.ControlTransitionIos(() => urls.Open(Link), ParentalControlShowMode.Ovra);
        _f.Host.Step();
    }

    /// <summary>
    /// Single throws when no button, or more than one, carries this answer, so a tap cannot
    /// silently miss.
    /// </summary>
    private void TapAnswer(int answer) =>
        _f.Tap(View.SceneObject.DepthFirst().Single(o => o.Name == "Answer " + answer));

    [Fact]
    public void The_link_opens_only_after_the_right_sum_and_the_gate_blocks_the_app_while_it_asks()
    {
        AskForLink();
        // Fixing the question makes the sum known, 4 + 1. The label is set as well because the
        // view was already showing when the question changed.
        Gate.UseQuestion(1);
        View.QuestionLabel.Text = Gate.Question;

        Assert.True(View.IsShowed);
        Assert.Null(_f.App.Runtime.Find<PopupParentControlAge>());
        Assert.True(Gate.IsShowed);
        Assert.True(_f.InputBlocked);
        Assert.Equal("4 + 1", View.QuestionLabel.Text);

        // 4 is wrong for 4 + 1 = 5: the gate stays up, opens nothing and puts another question.
        TapAnswer(4);
        Assert.Empty(_f.App.OpenedUrls);
        Assert.True(View.IsShowed);
        Assert.NotEqual("4 + 1", View.QuestionLabel.Text);

        // The question that follows a wrong answer is not fixed by the test, so its answer is
        // looked up by the text on the label.
        TapAnswer(Gate.Questions.Single(q => q.Question == View.QuestionLabel.Text).Answer);

        Assert.Equal([Link], _f.App.OpenedUrls);
        Assert.False(View.IsShowed);
        Assert.False(Gate.IsShowed);
        Assert.False(_f.InputBlocked);
    }

    [Fact]
    public void Closing_the_gate_opens_nothing_and_hands_input_back()
    {
        AskForLink();

        _f.Tap(View.SceneObject.DepthFirst().Single(o => o.Name == "button_close"));

        Assert.Empty(_f.App.OpenedUrls);
        Assert.False(Gate.IsShowed);
        Assert.False(_f.InputBlocked);
    }

    [Fact]
    public void When_the_canvas_cannot_be_made_the_promotion_gate_shows_in_its_popup()
    {
        // This path names no canvas, so the canvas view cannot be built. A separate app is needed
        // because the shared fixture has already booted with a working one.
        using var app = new AppFixture().Boot(nameof(LittleCity.Framework.Scenes.LevelId.MainMenu),
            installer: new MathGateInstaller { NativeAdsView = "Crosspromo/NoSuchCanvas" });
        var gate = app.App.Resolve<MathParentalControl>()!;
        gate.BuildType = BuildType.Premium;

        // No action is passed, as only the place where the gate appears is checked.
        gate.ControlTransitionIos(null, ParentalControlShowMode.Ovra);
        app.Host.Advance(0.5);

        Assert.True(gate.IsShowed);
        Assert.NotNull(app.Runtime.Find<PopupParentControlAge>());
    }

    private sealed class MathGateInstaller : LittleCityInstaller
    {
        /// <summary>
        /// Replaces the installer's usual parental control, so that Resolve finds a
        /// MathParentalControl in the container.
        /// </summary>
        protected override void InstallParentalControl() => ParentalControlInstaller<MathParentalControl>.Install(Container);
    }
}
