/*
 * Runs the SDK app controller without the rest of the app, against an SDK whose check is a bare
 * task source. One test completes the check from another thread after Init, the other before Init,
 * so both the waiting path and the immediate one are covered. Both watch the initialized event,
 * the CheckHandled task and the App property, which must agree.
 */
using LittleCity.Services.Analytics;

namespace LittleCity.Game.Tests.Services.Analytics;

/// <summary>Where and when the SDK app takes the outcome of its dependency check.</summary>
public sealed class SdkAppControllerTests
{
    [Fact]
    public void The_outcome_is_taken_on_the_thread_that_completes_the_check_before_that_thread_goes_on()
    {
        var sdk = new CheckOnDemandSdk();
        var controller = new SdkAppController(sdk);
        // Holds one thread id for each raise, so comparing it with a single id proves both the
        // thread and that the event came once.
        var raisedOn = new List<int>();
        controller.OnInitialized += () => raisedOn.Add(Environment.CurrentManagedThreadId);
        controller.Init();
        Assert.False(controller.IsInitialized);

        var completedOn = 0;
        var handledThen = false;
        var worker = new Thread(() =>
        {
            completedOn = Environment.CurrentManagedThreadId;
            sdk.Check.SetResult(IAnalyticsSdk.DependencyAvailable);
            // Read right after SetResult returns: it is true only if the continuation ran inside
            // that call, not if it was queued to another thread.
            handledThen = controller.CheckHandled!.IsCompleted && controller.IsInitialized;
        });
        worker.Start();
        // Join also guarantees that the values written by the worker are visible to the checks
        // below.
        worker.Join();

        Assert.Equal([completedOn], raisedOn);
        Assert.True(handledThen, "the outcome waited for another thread");
        Assert.Same(sdk, controller.App);
    }

    [Fact]
    public void A_check_already_complete_is_taken_by_init_itself_and_a_status_other_than_available_leaves_it_not_ready()
    {
        var ready = new CheckOnDemandSdk();
        ready.Check.SetResult(IAnalyticsSdk.DependencyAvailable);
        var readyController = new SdkAppController(ready);
        var raised = 0;
        readyController.OnInitialized += () => raised++;
        readyController.Init();
        Assert.True(readyController.CheckHandled!.IsCompleted);
        Assert.Equal((true, 1), (readyController.IsInitialized, raised));
        // A second Init must not raise the event again, so the counter stays at 1.
        readyController.Init();
        Assert.Equal(1, raised);

        var missing = new CheckOnDemandSdk();
        missing.Check.SetResult(IAnalyticsSdk.DependencyAvailable + 1);
        var missingController = new SdkAppController(missing);
        // Shares the counter with the ready controller, so the 1 expected below means that this
        // one raised nothing.
        missingController.OnInitialized += () => raised++;
        missingController.Init();
        // A failed check still counts as handled, so code waiting on CheckHandled does not hang;
        // only IsInitialized and App tell the outcomes apart.
        Assert.True(missingController.CheckHandled!.IsCompleted);
        Assert.Equal((false, 1), (missingController.IsInitialized, raised));
        Assert.Null(missingController.App);
    }

    private sealed class CheckOnDemandSdk : IAnalyticsSdk
    {
        /// <summary>
        /// Created without asynchronous continuations, so a waiting continuation can run inside
        /// SetResult, which the thread test depends on.
        /// </summary>
        public TaskCompletionSource<int> Check { get; } = new();

        public Task<int> CheckAndFixDependenciesAsync() => Check.Task;

        public void LogEvent(string name)
        {
        }

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
        {
        }

        public void SetUserProperty(string name, string value)
        {
        }
    }
}
