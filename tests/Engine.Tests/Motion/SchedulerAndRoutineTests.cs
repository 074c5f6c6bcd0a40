/*
 * Checks delayed calls, repeating calls and routines that belong to a component, all timed by game
 * time. Setup loads a scene holding one worker and steps once, so each test starts at 0.1 s with
 * frames of 0.1 s. The worker logs its progress, with times where they matter, and the tests
 * compare that log after a known number of frames.
 */
using System.Collections;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Scenes;

namespace LittleCity.Engine.Tests.Motion;

public sealed class SchedulerAndRoutineTests
{
    private sealed class Worker : Component
    {
        public List<string> Log { get; } = new();
        public void Ping() => Log.Add($"ping@{Time.Game.Time:0.00}");
        /// <summary>
        /// The first part runs inside StartRoutine. After that, null waits one frame, the wait
        /// lasts 0.5 s of game time, and the inner routine holds this one until Flag is set.
        /// </summary>
        public IEnumerator Steps()
        {
            Log.Add("r0");
            yield return null;
            Log.Add("r1");
            yield return new WaitForSeconds(0.5f);
            Log.Add($"r2@{Time.Game.Time:0.00}");
            yield return Inner();
            Log.Add("r4");
        }

        private IEnumerator Inner()
        {
            yield return new WaitUntil(() => Flag);
            Log.Add("r3");
        }

        public bool Flag { get; set; }
    }

    private static (HeadlessHost, Worker) Setup()
    {
        var host = new HeadlessHost(frameSeconds: 0.1);
        Worker? w = null;
        // The worker is created by the scene's own callback, so w is set only once the scene has
        // loaded.
        host.Runtime.Scenes.Register("S", s => w = s.CreateObject("W").AddComponent(new Worker()));
        host.Runtime.LoadFirstScene("S");
        host.Step();
        return (host, w!);
    }

    [Fact]
    public void Delayed_and_repeating_calls_run_on_game_time()
    {
        var (host, w) = Setup();
        w.Invoke(w.Ping, 0.25f);
        host.Runtime.Time.TimeScale = 0.5f;
        host.RunFrames(4); // game time 0.1 + 0.2, the call is due at 0.35
        Assert.Empty(w.Log);
        // Back at full speed, the next frame goes from 0.30 to 0.40 and passes the due time of
        // 0.35.
        host.Runtime.Time.TimeScale = 1f;
        host.RunFrames(1);
        Assert.Equal(["ping@0.40"], w.Log);

        w.InvokeRepeating(w.Ping, 0.1f, 0.2f);
        Assert.True(w.IsInvoking(w.Ping));
        host.RunFrames(5);
        // The count includes the earlier ping at 0.40, so the repeat has added two.
        Assert.Equal(3, w.Log.Count);
        w.CancelInvoke(w.Ping);
        host.RunFrames(5);
        Assert.Equal(3, w.Log.Count);
    }

    [Fact]
    public void Routine_steps_across_frames_with_waits_and_nested_routines()
    {
        var (host, w) = Setup();
        var r = w.StartRoutine(w.Steps());
        Assert.Equal(["r0"], w.Log);
        host.Step();
        Assert.Equal(["r0", "r1"], w.Log);
        // r1 came at 0.20, so the 0.5 s wait ends at 0.70, five frames later.
        host.RunFrames(5);
        Assert.Equal("r2@0.70", w.Log[^1]);
        host.RunFrames(3);
        Assert.True(r.IsRunning);
        w.Flag = true;
        // One step is enough for both r3 and r4: when the inner routine ends, the outer one goes
        // on in the same frame.
        host.Step();
        Assert.Equal(["r0", "r1", "r2@0.70", "r3", "r4"], w.Log);
        Assert.False(r.IsRunning);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void Routines_and_scheduled_calls_stop_when_their_owner_stops(string how)
    {
        var (host, w) = Setup();
        var routine = w.StartRoutine(w.Steps());
        w.Invoke(w.Ping, 0.05f);
        switch (how)
        {
            case "deactivate": w.SceneObject.SetActive(false); break;
            case "disable": w.Enabled = false; break;
            default: host.Runtime.DestroyImmediate(w.SceneObject); break;
        }
        host.RunFrames(10);
        // Turning the owner back on does not revive stopped work: the log keeps only r0, written
        // before the stop.
        w.SceneObject.SetActive(true);
        w.Enabled = true;
        host.RunFrames(10);
        Assert.Equal(["r0"], w.Log);
        Assert.False(routine.IsRunning);
    }
}
