/*
 * Builds the small world a stage needs: a headless host, a container with sounds, voices, the
 * debug panel and a recording debug log, and one ready TestStage. Add puts a stage on a live
 * object, injects it and subscribes to its events. Hook lines and event lines share Log, so a test
 * can check their order, for example "Init in Init" followed by "event Init".
 */
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Stages;
using LittleCity.Services.Debug;
using LittleCity.Services.DebugTools;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Tests.Game.Stages;

/// <summary>A stage that writes its hooks and state events to one log, with the services a stage is given.</summary>
internal sealed class StageFixture
{
    public StageFixture(int seed = 12345)
    {
        Host = new HeadlessHost(randomSeed: seed);
        Container = new DiContainer(Host.Runtime.Log);
        Container.Bind<SoundManager>().FromInstance(Host.Runtime.CreateObject("Sounds").AddComponent(new SoundManager()));
        Container.Bind<VoiceManager>().FromInstance(new VoiceManager());
        Container.Bind<DebugPanel>().FromInstance(Host.Runtime.CreateObject("DebugPanel").AddComponent(new DebugPanel()));
        Container.Bind<IDebugService>().FromInstance(DebugLog);
        // Comes last, as Add injects from the bindings above. Log already exists, because property
        // initialisers run before the constructor body.
        Stage = Add(new TestStage(Log));
    }

    public HeadlessHost Host { get; }

    public DiContainer Container { get; }

    public RecordingDebugService DebugLog { get; } = new();

    public List<string> Log { get; } = new();

    public TestStage Stage { get; }

    public DebugGameActions GameActions => Container.Resolve<DebugPanel>()!.GameActions;

    /// <summary>Puts <paramref name="stage"/> on a live object, injects it and logs its state events.</summary>
    public T Add<T>(T stage) where T : AbstractMinigameController
    {
        Host.Runtime.CreateObject(stage.GetType().Name).AddComponent(stage);
        Container.Inject(stage);
        // Events go to the fixture's Log even when the added TestStage writes its hooks to a list
        // of its own.
        stage.OnGameStateChange += s => Log.Add($"event {s}");
        return stage;
    }

    public sealed class TestStage(List<string> log) : AbstractMinigameController
    {
        public override Minigames ControllerId => Minigames.destruction;

        /// <summary>
        /// CurrentGameState in the line shows that the state has already changed when the hook
        /// runs.
        /// </summary>
        protected override void Init() => log.Add($"Init in {CurrentGameState}");

        protected override void Gameplay() => log.Add($"Gameplay in {CurrentGameState}");

        protected override void Loose() => log.Add($"Loose in {CurrentGameState}");

        protected override void Win() => log.Add($"Win in {CurrentGameState}");
    }
}
