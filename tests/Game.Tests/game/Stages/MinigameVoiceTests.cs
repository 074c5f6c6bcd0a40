/*
 * Checks when a stage hands out a praise or correction voice key, and which one. Right actions
 * raise a count kept by the stage; praise comes when the count passes the given number, and praise
 * or a wrong action sets it back to zero. The Play forms work on the same count and correction
 * order as the Take forms.
 */
using LittleCity.Engine.Time;

namespace LittleCity.Game.Tests.Game.Stages;

public sealed class MinigameVoiceTests
{
    private const int Seed = 4242;

    private static readonly string[] GoodVoices =
    [
        "v_Common.Possitive_1", "v_Common.Possitive_2", "v_Common.Possitive_3",
        "v_Common.Possitive_4", "v_Common.Possitive_5", "v_Common.Possitive_6",
    ];

    /// <summary>
    /// The same seed feeds the host and the test's own generator, so both draw the same praise keys
    /// in step.
    /// </summary>
    private readonly StageFixture _f = new(Seed);

    [Theory]
    [InlineData(1, 12, new[] { 2, 4, 6, 8, 10, 12 })]
    [InlineData(3, 12, new[] { 4, 8, 12 })]
    [InlineData(2, 9, new[] { 3, 6, 9 })]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    public void Praise_follows_every_count_plus_one_th_right_action_with_a_seeded_random_pick(int countToPlay, int calls, int[] voicedCalls)
    {
        var picks = new SeededRandom(Seed);

        var voiced = new List<int>();
        for (var call = 1; call <= calls; call++)
        {
            var key = _f.Stage.TakeRightActionVoice(countToPlay);
            if (key == null) continue;
            voiced.Add(call);
            // Draws only for a voiced call; a draw for a silent one would put the two generators
            // out of step.
            Assert.Equal(picks.Pick(GoodVoices), key);
        }

        Assert.Equal(voicedCalls, voiced);
    }

    [Fact]
    public void A_wrong_action_starts_the_praise_count_again()
    {
        // Six right actions with a wrong one after the first: praise on the 3rd and 5th right action only.
        var sequence = new List<string?>();
        sequence.Add(_f.Stage.TakeRightActionVoice(1));
        _f.Stage.TakeWrongActionVoice();
        for (var i = 0; i < 5; i++) sequence.Add(_f.Stage.TakeRightActionVoice(1));

        Assert.Equal([false, false, true, false, true, false], sequence.Select(k => k != null));
    }

    [Fact]
    public void Corrections_take_turns_in_list_order()
    {
        var keys = Enumerable.Range(0, 4).Select(_ => _f.Stage.TakeWrongActionVoice());

        Assert.Equal(["v_Common.Negative_1", "v_Common.Negative_2", "v_Common.Negative_3", "v_Common.Negative_1"], keys);
    }

    [Fact]
    public void The_play_forms_share_the_stage_count()
    {
        _f.Stage.PlayRightActionVoice();
        Assert.NotNull(_f.Stage.TakeRightActionVoice(1));

        // Two silent calls leave the count at 2; the correction clears it, so the next right
        // action is only the 1st and stays silent.
        _f.Stage.PlayRightActionVoice(4);
        _f.Stage.PlayRightActionVoice(4);
        _f.Stage.PlayWrongActionVoice();
        Assert.Null(_f.Stage.TakeRightActionVoice(1));
        Assert.Equal("v_Common.Negative_2", _f.Stage.TakeWrongActionVoice());
    }
}
