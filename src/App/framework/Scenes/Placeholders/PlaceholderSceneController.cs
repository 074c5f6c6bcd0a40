using LittleCity.Engine.Composition;
using LittleCity.Framework.Data;
using LittleCity.Framework.Sounds;

namespace LittleCity.Framework.Scenes.Placeholders;

/// <summary>The controller of a scene that stands in for one not built yet: it moves on by itself, by its play button, or back by its back button.</summary>
public sealed class PlaceholderSceneController : AbstractSceneController
{
    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    /// <summary>The music key played from the first frame; none for silence.</summary>
    public string? MusicKey { get; set; }

    /// <summary>Where the play button (or the timer) leads; none for no way forward.</summary>
    public LevelId? NextLevel { get; set; }

    /// <summary>Where the back button (and so the back key) leads; none for no way back.</summary>
    public LevelId? BackLevel { get; set; }

    /// <summary>Seconds of game time after the first frame before the scene moves on to <see cref="NextLevel"/> by itself; none to wait for the play button.</summary>
    public float? AutoAdvanceSeconds { get; set; }

    /// <summary>Asks for <see cref="NextLevel"/> behind the loading screen.</summary>
    public void Play()
    {
        if (NextLevel is { } level) LevelChanger.StartLoadLevel(level, true);
    }

    public override void BackButtonAction()
    {
        if (BackLevel is { } level) LevelChanger.StartLoadLevel(level, true);
    }

    protected override void OnStart()
    {
        if (MusicKey != null) _soundManager?.PlayMusic(MusicKey);
        if (AutoAdvanceSeconds is { } seconds) Invoke(Play, seconds);
    }
}
