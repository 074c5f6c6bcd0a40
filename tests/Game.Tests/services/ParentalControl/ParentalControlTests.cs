/*
 * Tests the parental gates without tapping: answers go straight in through PickNumber. The gate
 * bound in the app lets the transition through at once, so the other tests create a digit or
 * arithmetic gate themselves and inject it from the booted app. UseSequence and UseQuestion fix
 * the question where the expected answer must be known, while PrepareToControl draws a new one. An
 * answer is reported through OnParentalControlResult, and a wrong one also replaces the question.
 */
using LittleCity.Framework.Build;
using LittleCity.Framework.Scenes;
using LittleCity.Localization;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Game.Tests.Services.ParentalControl;

/// <summary>The bound gate of this build, and the digit and arithmetic gates' answers.</summary>
public sealed class ParentalControlTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets a freshly booted
    /// app and no gate state carries over.
    /// </summary>
    private readonly AppFixture _app = new AppFixture().Boot(nameof(LevelId.MainMenu));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Injection fills the gate's dependencies from the app's container but does not bind it, so
    /// the app itself keeps its own gate.
    /// </summary>
    private T Gate<T>() where T : new()
    {
        var gate = new T();
        _app.App.Inject(gate!);
        return gate;
    }

    [Theory]
    [InlineData(ParentalControlShowMode.Popup)]
    [InlineData(ParentalControlShowMode.Ovra)]
    public void The_bound_gate_runs_the_transition_at_once_exactly_once_and_shows_nothing(ParentalControlShowMode mode)
    {
        var gate = _app.App.Resolve<IParentalControl>()!;
        var events = 0;
        gate.OnShow += () => events++;
        gate.OnHide += () => events++;
        gate.OnParentalControlResult += _ => events++;
        var runs = 0;

        gate.ControlTransition(() => runs++, mode);
        // A null transition must be accepted quietly; the run count stays at 1.
        gate.ControlTransition(null, mode);

        Assert.IsType<WithoutParentalControl>(gate);
        Assert.Equal(1, runs);
        Assert.Equal(0, events);
        Assert.False(gate.IsShowed);
        Assert.Equal("", gate.Question);
    }

    [Fact]
    public void The_asking_gates_plain_entry_runs_at_once_and_the_gated_entry_asks_only_in_a_premium_build()
    {
        var gate = Gate<NumericParentalControl>();
        var runs = 0;
        // The plain and the other entry do not ask, even before a build type is set, and the gated
        // entry does not ask in a freemium build. That gives three runs.
        gate.ControlTransition(() => runs++, ParentalControlShowMode.Popup);
        gate.ControlTransitionOther(() => runs++, ParentalControlShowMode.Popup);
        gate.BuildType = BuildType.Freemium;
        gate.ControlTransitionIos(() => runs++, ParentalControlShowMode.Popup);
        Assert.Equal(3, runs);
        Assert.False(gate.IsShowed);

        gate.BuildType = BuildType.Premium;
        gate.ControlTransitionIos(() => runs++, ParentalControlShowMode.Popup);
        // In a premium build the fourth call is held back: the count stays at 3 and the action
        // waits in Transition.
        Assert.Equal(3, runs);
        Assert.True(gate.IsShowed);
        Assert.NotNull(gate.Transition);
    }

    [Fact]
    public void A_new_digit_question_is_three_different_digits()
    {
        var gate = Gate<NumericParentalControl>();
        // The digits are drawn anew each time, so many rounds are needed to catch a repeated
        // digit.
        for (var i = 0; i < 50; i++)
        {
            gate.PrepareToControl();
            Assert.Equal(3, gate.AskedSequence.Distinct().Count());
            Assert.All(gate.AskedSequence, d => Assert.InRange(d, 0, 9));
        }
    }

    [Fact]
    public void The_digit_question_names_the_digits_in_words_in_the_asked_order()
    {
        var texts = _app.App.Resolve<ILocalizationController>()!;
        var gate = Gate<NumericParentalControl>();
        Assert.Equal("", gate.Question);

        gate.UseSequence(3, 0, 8);

        Assert.Equal($"{texts.GetText("Popup.ParentalControl.3")}, {texts.GetText("Popup.ParentalControl.0")}, {texts.GetText("Popup.ParentalControl.8")}", gate.Question);
        // The line above would also hold if a lookup returned the same wrong text on both sides,
        // so the actual English words are checked too.
        Assert.Equal("three, zero, eight", gate.Question);
    }

    [Theory]
    [InlineData(new[] { 3, 0, 8 }, true)]
    [InlineData(new[] { 0, 3, 8 }, false)]
    [InlineData(new[] { 8, 0, 3 }, false)]
    [InlineData(new[] { 3, 0, 9 }, false)]
    public void Three_taps_make_an_answer_right_only_in_the_asked_order(int[] taps, bool right)
    {
        var gate = Gate<NumericParentalControl>();
        var results = new List<bool>();
        gate.OnParentalControlResult += results.Add;
        gate.UseSequence(3, 0, 8);

        // Nothing is reported after two digits, even when the first is already wrong. The third
        // tap decides: 0, 3, 8 against 3, 0, 8 gives one false.
        gate.PickNumber(taps[0]);
        gate.PickNumber(taps[1]);
        Assert.Empty(results);
        gate.PickNumber(taps[2]);

        Assert.Equal([right], results);
        if (right)
        {
            Assert.Equal([3, 0, 8], gate.AskedSequence);
            Assert.Equal(taps, gate.UserSequence);
        }
        else
        {
            // A wrong answer clears the taps and draws new digits. Those are not known in advance,
            // so only their being different is checked.
            Assert.Empty(gate.UserSequence);
            Assert.Equal(3, gate.AskedSequence.Distinct().Count());
        }
    }

    [Fact]
    public void A_right_sum_passes()
    {
        var gate = Gate<MathParentalControl>();
        var results = new List<bool>();
        gate.OnParentalControlResult += results.Add;
        Assert.Equal("", gate.Question);

        gate.UseQuestion(1);
        Assert.Equal("4 + 1", gate.Question);
        gate.PickNumber(5);

        Assert.Equal([true], results);
        // A right answer leaves the question in place, unlike a wrong one.
        Assert.Equal("4 + 1", gate.Question);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_wrong_sum_moves_to_another_sum(int question)
    {
        var gate = Gate<MathParentalControl>();
        var results = new List<bool>();
        gate.OnParentalControlResult += results.Add;
        var seen = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            // Each wrong answer moves the gate to another sum, so the starting sum is set again in
            // every round.
            gate.UseQuestion(question);
            var asked = gate.Questions[question];
            // One more than the right answer is wrong for every sum. The sum is read before the
            // pick, because the pick replaces it.
            gate.PickNumber(asked.Answer + 1);
            Assert.NotEqual(asked.Question, gate.Question);
            seen.Add(gate.Question);
        }

        Assert.All(results, Assert.False);
        // Over 30 rounds each of the three other sums must turn up at least once, so the gate may
        // not always move to the same neighbour.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Without_a_canvas_mode_the_canvas_request_falls_back_to_the_popup()
    {
        // A build without the promotion canvas binds no canvas show mode.
        using var app = new AppFixture().Boot(nameof(LevelId.MainMenu), installer: new LittleCityInstaller { NativeAdsView = null });
        // The gate is injected from this second app, not from _app, because the missing show mode
        // has to be missing in its own container.
        var gate = new NumericParentalControl();
        app.App.Inject(gate);
        // ShowParentalControl is called directly here, past the gated entry, so the question is
        // prepared by hand first.
        gate.PrepareToControl();

        gate.ShowParentalControl(ParentalControlShowMode.Ovra);
        app.Host.Advance(0.5);

        Assert.True(gate.IsShowed);
        Assert.NotNull(app.Runtime.Find<PopupParentControlAge>());
    }
}
