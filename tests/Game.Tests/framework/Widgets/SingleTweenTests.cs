/*
 * Checks that SingleTween holds one tween at a time: starting another kills the held one silently,
 * and the holder is empty again once the new one has finished.
 */
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Widgets;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Widgets;

public sealed class SingleTweenTests
{
    private readonly TouchFixture _f = new();
    private float _a;
    private float _b;

    [Fact]
    public void Starting_a_tween_kills_the_held_one_without_its_completion_and_the_new_ones_completion_still_runs()
    {
        var single = new SingleTween();
        var journal = new List<string>();
        var tweens = _f.Runtime.Services.Tweens;
        // Linear over one second, so _a stands near 0.5 when the second tween starts half a second
        // later, and has to stay there while that one runs to 1.
        var first = tweens.To(() => _a, v => _a = v, 1, 1).SetEase(Ease.Linear).OnComplete(() => journal.Add("first"));
        single.Start(first);
        _f.Host.Advance(0.5);

        var second = tweens.To(() => _b, v => _b = v, 1, 1).OnComplete(() => journal.Add("second"));
        single.Start(second);
        Assert.Same(second, single.Current);
        _f.Host.Advance(2);

        Assert.False(first.IsActive);
        Assert.Equal(0.5f, _a, 0.02f);
        Assert.Equal(1, _b);
        Assert.Equal(["second"], journal);
        Assert.Null(single.Current);
    }
}
