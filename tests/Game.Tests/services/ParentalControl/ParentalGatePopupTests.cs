/*
 * Plays the digit gate through its popup as a user would, with GateAppFixture booting a
 * premium-like app and holding a link behind the gate. AskForLink opens the popup, the digit taps
 * give an answer, and a right one only unlocks the way-on button, whose tap opens the link. The
 * fixture's Events list records show, result and hide in order, so the tests can check the
 * sequence as well as the end state. The digits are drawn at random, so each test reads them from
 * the gate after asking.
 */
using LittleCity.Framework.Popups;
using LittleCity.Services.ParentalControl;

namespace LittleCity.Game.Tests.Services.ParentalControl;

/// <summary>The digit gate in its popup, driven by real taps: the link behind it opens only after a right answer.</summary>
public sealed class ParentalGatePopupTests : IDisposable
{
    private readonly GateAppFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_popup_asks_the_question_in_words_and_keeps_the_way_on_locked()
    {
        _f.AskForLink();

        Assert.NotNull(_f.Popup);
        Assert.True(_f.Gate.IsShowed);
        Assert.Equal(["show"], _f.Events);
        Assert.Equal(_f.Gate.Question, _f.ShownQuestion);
        Assert.DoesNotMatch("[0-9]", _f.ShownQuestion);
        Assert.False(_f.WayOn.IsUnlocked);
        Assert.False(_f.WayOn.Collider!.Enabled);

        // A tap on the locked way on leads nowhere.
        _f.Tap(_f.WayOn.SceneObject);
        Assert.Empty(_f.App.OpenedUrls);
        Assert.NotNull(_f.Popup);
    }

    [Fact]
    public void A_wrong_answer_opens_nothing_frees_every_digit_and_asks_a_new_question()
    {
        _f.AskForLink();
        // Copied before the taps, because a wrong answer replaces the asked digits.
        var asked = _f.Gate.AskedSequence.ToArray();

        // Swapping the first two is sure to be wrong, as the three digits differ. For 3, 0, 8 it
        // taps 0, 3, 8.
        _f.TapDigits([asked[1], asked[0], asked[2]]);

        Assert.Equal(["show", "wrong"], _f.Events);
        Assert.Empty(_f.App.OpenedUrls);
        Assert.NotNull(_f.Popup);
        Assert.Empty(_f.Gate.UserSequence);
        Assert.Equal(_f.Gate.Question, _f.ShownQuestion);
        Assert.All(Enumerable.Range(0, 10), d => Assert.True(_f.Digit(d).Collider!.Enabled));
        Assert.False(_f.WayOn.IsUnlocked);
        Assert.False(_f.WayOn.Collider!.Enabled);
    }

    [Fact]
    public void A_right_answer_unlocks_the_way_on_whose_tap_opens_the_link_once_and_closes_the_gate()
    {
        _f.AskForLink();
        var asked = _f.Gate.AskedSequence.ToArray();

        _f.TapDigits(asked.Take(2));
        Assert.False(_f.WayOn.IsUnlocked);
        _f.TapDigits(asked.Skip(2));

        Assert.Equal(["show", "right"], _f.Events);
        // A right answer does not open the link by itself; it only frees the way-on button and
        // locks the digits.
        Assert.Empty(_f.App.OpenedUrls);
        Assert.True(_f.WayOn.IsUnlocked);
        Assert.All(Enumerable.Range(0, 10), d => Assert.False(_f.Digit(d).Collider!.Enabled));

        _f.Tap(_f.WayOn.SceneObject);
        // Gives the popup time to close, since the gate reports its hide as part of closing.
        _f.Host.Advance(1);

        Assert.Equal([GateAppFixture.Link], _f.App.OpenedUrls);
        Assert.Null(_f.Popup);
        Assert.False(_f.Gate.IsShowed);
        Assert.Equal(["show", "right", "hide"], _f.Events);
    }

    [Fact]
    public void Closing_the_popup_without_a_right_answer_drops_the_link_and_closes_the_gate()
    {
        _f.AskForLink();
        var asked = _f.Gate.AskedSequence.ToArray();
        _f.TapDigits(asked.Take(2));

        _f.Tap(_f.Popup!.CloseButton!);
        _f.Host.Advance(1);

        Assert.Null(_f.Popup);
        Assert.False(_f.Gate.IsShowed);
        // Two digits are not an answer, so closing here adds no "wrong" between show and hide.
        Assert.Equal(["show", "hide"], _f.Events);
        Assert.Empty(_f.App.OpenedUrls);
        // The transition is still held after closing, but it was not run.
        Assert.NotNull(_f.Gate.Transition);
    }

    [Fact]
    public void The_expected_digits_never_reach_the_log()
    {
        _f.AskForLink();
        var question = _f.Gate.Question;
        var asked = _f.Gate.AskedSequence.ToArray();
        _f.TapDigits([asked[2], asked[1], asked[0]]);
        // The wrong answer above brought new digits, so they are read again here. This way both a
        // wrong and a right answer have passed through the log.
        _f.TapDigits(_f.Gate.AskedSequence.ToArray());
        _f.Tap(_f.WayOn.SceneObject);
        _f.Host.Advance(1);

        var words = question.Split(", ");
        // Looks for the whole question and also for its words in any order within one message.
        Assert.DoesNotContain(_f.App.Log.Entries, e => e.Message.Contains(question) || words.All(w => e.Message.Contains(w)));
        // With 3, 0, 8 asked, this looks for "308" and "3, 0, 8".
        Assert.DoesNotContain(_f.App.Log.Entries, e => e.Message.Contains(string.Concat(asked)) || e.Message.Contains(string.Join(", ", asked)));
    }

    [Fact]
    public void The_popup_show_mode_ignores_other_popups_and_reports_the_gate_popup_once()
    {
        var mode = _f.App.App.ResolveId<IParentalControlShowMode>(ParentalControlShowMode.Popup)!;
        var closes = 0;
        mode.Show(() => closes++);
        _f.Host.Advance(0.5);
        _f.Popups.ShowPopup(PopupId.Language, null);
        _f.Host.Advance(0.5);

        // Closes the language popup on top; the gate popup below is still open, so nothing may be
        // reported.
        _f.Popups.ClosePopup(null);
        _f.Host.Advance(1);
        Assert.Equal(0, closes);

        _f.Popups.ClosePopup(null);
        _f.Host.Advance(1);
        // Opened directly this time, not through the show mode. Its closing must not call the old
        // callback again, so the count stays at 1.
        _f.Popups.ShowPopup(PopupId.PopupParentControlAge, null);
        _f.Host.Advance(0.5);
        _f.Popups.ClosePopup(null);
        _f.Host.Advance(1);
        Assert.Equal(1, closes);
    }
}
