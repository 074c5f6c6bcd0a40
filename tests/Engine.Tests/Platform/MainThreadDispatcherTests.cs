/*
 * Checks the queue that carries work from other threads to the thread that calls Drain. Post only
 * stores an action; Drain runs the waiting ones and returns how many it took. The actions write to
 * plain lists without locks, which works because they run on the draining thread alone.
 */
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Platform;

namespace LittleCity.Engine.Tests.Platform;

public sealed class MainThreadDispatcherTests
{
    private readonly EngineLog _log = new();

    [Fact]
    public void Actions_posted_from_other_threads_run_on_the_draining_thread()
    {
        var dispatcher = new MainThreadDispatcher(_log);
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        var posters = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            for (var i = 0; i < 250; i++) dispatcher.Post(() => ranOn.Add(Environment.CurrentManagedThreadId));
        })).ToList();

        posters.ForEach(t => t.Start());
        // Waiting for the posters first makes the count exact: 4 threads times 250 posts is 1000.
        posters.ForEach(t => t.Join());

        Assert.Equal(1000, dispatcher.PendingCount);
        Assert.Empty(ranOn);
        Assert.Equal(1000, dispatcher.Drain());
        Assert.Equal(1000, ranOn.Count);
        Assert.All(ranOn, id => Assert.Equal(mainThread, id));
        Assert.Equal(0, dispatcher.Drain());
    }

    [Fact]
    public void Runs_in_posting_order_and_defers_what_is_posted_during_a_drain()
    {
        var dispatcher = new MainThreadDispatcher(_log);
        var order = new List<string>();
        dispatcher.Post(() => order.Add("a"));
        dispatcher.Post(() =>
        {
            order.Add("b");
            dispatcher.Post(() => order.Add("posted during drain"));
            Assert.Equal(0, dispatcher.Drain()); // a nested drain does nothing
        });
        dispatcher.Post(() => order.Add("c"));

        // Three actions were waiting when the drain began. The one that "b" posted is left for the
        // next call, so an action that posts itself again cannot keep a single drain going for
        // ever.
        Assert.Equal(3, dispatcher.Drain());
        Assert.Equal(["a", "b", "c"], order);

        Assert.Equal(1, dispatcher.Drain());
        Assert.Equal("posted during drain", order[^1]);
    }

    [Fact]
    public void An_action_that_throws_is_logged_and_the_rest_still_run()
    {
        var dispatcher = new MainThreadDispatcher(_log);
        var ran = new List<int>();
        dispatcher.Post(() => ran.Add(1));
        dispatcher.Post(() => throw new InvalidOperationException("broken callback"));
        dispatcher.Post(() => ran.Add(3));

        // The action that threw is counted too: three were taken, although only two left a mark in
        // the list.
        Assert.Equal(3, dispatcher.Drain());

        Assert.Equal([1, 3], ran);
        Assert.True(_log.Contains("InvalidOperationException: broken callback", LogLevel.Error));
    }
}
