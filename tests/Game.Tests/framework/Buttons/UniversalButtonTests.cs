/*
 * Checks the button whose action is a list of callbacks added at run time: they run after the
 * click sound, in the order they were added.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Framework.Buttons;
using LittleCity.Game.Tests.Framework.Touch;

namespace LittleCity.Game.Tests.Framework.Buttons;

public sealed class UniversalButtonTests
{
    private readonly TouchFixture _f = new();

    [Fact]
    public void With_nothing_wired_a_click_only_plays_the_sound()
    {
        _f.Spawn<UniversalButton>("Any", Vector3.Zero);

        _f.Tap(0, 0);

        Assert.Equal(["sfx ui_click"], _f.Lines);
        Assert.DoesNotContain(_f.Runtime.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Wired_callbacks_run_in_order_a_failing_one_is_logged_and_a_removed_one_is_gone()
    {
        var button = _f.Spawn<UniversalButton>("Any", Vector3.Zero);
        // A named function gives equal delegates on both uses, so RemoveListener can find it; two
        // separate lambdas would not match.
        void Removed() => _f.Lines.Add("removed");
        button.AddListener(() => _f.Lines.Add("first"));
        button.AddListener(() => throw new InvalidOperationException("broken wire"));
        button.AddListener(Removed);
        button.AddListener(() => _f.Lines.Add("last"));
        button.RemoveListener(Removed);

        _f.Tap(0, 0);

        // "last" shows that the exception does not stop the callbacks after it; it is only logged
        // as an error.
        Assert.Equal(["sfx ui_click", "first", "last"], _f.Lines);
        Assert.True(_f.Runtime.Log.Contains("broken wire", LogLevel.Error));
    }
}
