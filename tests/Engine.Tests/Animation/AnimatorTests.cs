/*
 * Checks the Animator's states, transitions, triggers, timed events and activation on a headless
 * host whose clock moves only when a test advances it. Each test builds a Hero, which sets up a
 * small state graph and records entered states and events with their game time. Tests then set
 * parameters, advance or step the host, and compare the current state, the position or the log.
 * Parameter changes act within the call itself, so many checks need no frame in between.
 */
using LittleCity.Engine.Animation;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private sealed class Hero
    {
        /// <summary>
        /// An eighth of a second is exact in binary, so times such as 0.25 and 0.75 fall on frame
        /// ends without rounding.
        /// </summary>
        public readonly HeadlessHost Host = new(frameSeconds: 0.125);
        public readonly SceneObject Obj;
        public readonly Animator Animator;
        public readonly List<string> Log = new();

        // Idle bobs forever; Jump goes up and down in 0.5 s, then Idle; Walk while "Moving"; Run from Walk when fast;
        // back to Idle from Walk or Run when not moving in mode 0.
        public Hero(Action<Animator>? extra = null)
        {
            var root = Host.Runtime.CreateObject("Root");
            // Created detached so that the states, transitions and listeners are in place before
            // the Animator starts; the log then catches even the first entry, Idle@0.
            Obj = Host.Runtime.CreateDetached("Hero");
            Animator = Obj.AddComponent<Animator>();
            var a = Animator;
            a.AddState("Idle", x => x.SceneObject.DoLocalMoveY(0.1f, 1).SetEase(Ease.Linear)).Looping();
            // Two moves of 0.25 s make Jump 0.5 s long, and the Top event falls where they meet.
            a.AddState("Jump", x => x.NewSequence()
                    .Append(x.SceneObject.DoLocalMoveY(2, 0.25f).SetEase(Ease.Linear))
                    .Append(x.SceneObject.DoLocalMoveY(0, 0.25f).SetEase(Ease.Linear)))
                .AddEvent(0.25f, "Top")
                .Then("Idle");
            a.AddState("Walk").Looping();
            a.AddState("Run").Looping();
            // The null source ties this transition to no particular state.
            a.AddTransition(null, "Jump", AnimatorCondition.Trigger("Jump"));
            a.AddTransition("Idle", "Walk", AnimatorCondition.If("Moving"));
            a.AddTransition("Walk", "Run", AnimatorCondition.If("Moving"), AnimatorCondition.Greater("Speed", 2));
            // Both conditions must hold, so a Mode other than 0 keeps the hero in Walk or Run
            // after Moving is switched off.
            foreach (var from in new[] { "Walk", "Run" })
                a.AddTransition(from, "Idle", AnimatorCondition.IfNot("Moving"), AnimatorCondition.IntEquals("Mode", 0));
            a.StateEntered += s => Log.Add($"{s}@{Now:0.###}");
            a.OnAnimationEvent += e => Log.Add($"!{e}@{Now:0.###}");
            // Runs before the object joins the root, so a test can still add states or change the
            // default state.
            extra?.Invoke(a);
            root.AddChild(Obj);
        }

        public double Now => Host.Runtime.Time.Game.Time;
    }

    [Fact]
    public void A_trigger_moves_to_its_state_which_ends_into_the_next_on_time()
    {
        var h = new Hero();
        Assert.Equal("Idle", h.Animator.CurrentState);
        h.Host.Advance(0.5);
        Assert.Equal(0.05f, h.Obj.LocalPosition.Y, 4);
        h.Animator.SetTrigger("Jump");
        Assert.Equal("Jump", h.Animator.CurrentState);
        // Taking the transition uses the trigger up.
        Assert.False(h.Animator.IsTriggerSet("Jump"));
        h.Host.Advance(0.25);
        Assert.Equal(2f, h.Obj.LocalPosition.Y, 4);
        h.Host.Advance(0.25);
        Assert.Equal("Idle", h.Animator.CurrentState);
        // The trigger comes at 0.5, Top 0.25 s later at 0.75, and Jump ends at 1, where Idle
        // begins.
        Assert.Equal(["Idle@0", "Jump@0.5", "!Top@0.75", "Idle@1"], h.Log);
    }

    [Fact]
    public void A_state_ending_inside_a_long_frame_starts_its_next_state_on_time()
    {
        var h = new Hero();
        h.Animator.SetTrigger("Jump");
        // One single frame longer than the whole jump: the 0.125 s left over must count towards
        // Idle.
        h.Host.Step(0.625); // Jump ended 0.125 s ago
        Assert.Equal("Idle", h.Animator.CurrentState);
        h.Host.Step(0.125);
        // 0.125 s left over plus this step gives 0.25 s, and a quarter of Idle's 0.1 rise is
        // 0.025.
        Assert.Equal(0.25f, h.Animator.StateTime, 4);
        Assert.Equal(0.025f, h.Obj.LocalPosition.Y, 4);
    }

    [Fact]
    public void Bool_float_and_int_conditions_choose_transitions()
    {
        var h = new Hero();
        h.Animator.SetFloat("Speed", 3);
        h.Animator.SetBool("Moving", true); // Idle -> Walk, then Walk -> Run at once
        Assert.Equal("Run", h.Animator.CurrentState);
        h.Animator.SetInteger("Mode", 1);
        h.Animator.SetBool("Moving", false); // Mode 1 blocks the way back
        Assert.Equal("Run", h.Animator.CurrentState);
        // A change of any parameter looks at the transitions again, so Moving, already false, now
        // leads back to Idle.
        h.Animator.SetInteger("Mode", 0);
        Assert.Equal("Idle", h.Animator.CurrentState);
        h.Animator.SetFloat("Speed", 1);
        h.Animator.SetBool("Moving", true);
        // Speed 1 is not greater than 2, so the chain stops at Walk this time.
        Assert.Equal("Walk", h.Animator.CurrentState);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_takes_it_or_it_is_reset()
    {
        var h = new Hero(a => a.AddTransition("Walk", "Run", AnimatorCondition.Trigger("Dash")));
        h.Animator.SetTrigger("Dash"); // no way from Idle
        Assert.Equal("Idle", h.Animator.CurrentState);
        h.Animator.SetBool("Moving", true); // Walk, where Dash applies
        Assert.Equal("Run", h.Animator.CurrentState);
        h.Animator.Play("Walk");
        h.Animator.SetTrigger("Dash");
        h.Animator.ResetTrigger("Dash");
        Assert.Equal("Run", h.Animator.CurrentState); // Dash taken at once, so reset came too late
        h.Animator.Play("Idle");
        h.Animator.SetTrigger("Dash");
        h.Animator.ResetTrigger("Dash");
        // Switching Moving off and on leads through Idle into Walk anew. A Dash still waiting
        // would carry the hero on to Run, so ending in Walk shows that the reset removed it.
        h.Animator.SetBool("Moving", false);
        h.Animator.SetBool("Moving", true);
        Assert.Equal("Walk", h.Animator.CurrentState);
    }

    [Fact]
    public void Events_fire_at_their_time_every_loop_and_follow_speed()
    {
        var h = new Hero(a =>
        {
            // Dance has no tween, so its last event, at 1 s, sets the length of the loop.
            a.AddState("Dance").Looping().AddEvent(0.25f, "Step").AddEvent(1, "Clap");
            a.DefaultState = "Dance";
        });
        h.Host.Advance(2.25);
        Assert.Equal(["Dance@0", "!Step@0.25", "!Clap@1", "!Step@1.25", "!Clap@2", "!Step@2.25"], h.Log);
        h.Log.Clear();
        h.Animator.Speed = 2;
        h.Host.Advance(1);
        // At 2.25 the loop stands at 0.25. Clap is 0.75 s of state time away, which at double
        // speed takes 0.375 s, hence 2.625; Step follows 0.125 s later.
        Assert.Equal(["!Clap@2.625", "!Step@2.75", "!Clap@3.125", "!Step@3.25"], h.Log);
    }

    [Fact]
    public void Deactivation_stops_the_state_and_activation_enters_the_asked_or_default_state()
    {
        var h = new Hero();
        h.Obj.SetActive(false);
        Assert.Null(h.Animator.CurrentState);
        // Play on an inactive object enters nothing yet but is remembered for the next activation.
        h.Animator.Play("Jump");
        Assert.Null(h.Animator.CurrentState);
        h.Obj.SetActive(true);
        Assert.Equal("Jump", h.Animator.CurrentState);
        // The remembered request served only once, so this second round falls back to the default
        // state.
        h.Obj.SetActive(false);
        h.Obj.SetActive(true);
        Assert.Equal("Idle", h.Animator.CurrentState);
        // Only Idle's tween may be left; a higher count would mean that a stopped state had left
        // its own running.
        Assert.Equal(1, h.Host.Runtime.Services.Tweens.ActiveCount);
    }
}
