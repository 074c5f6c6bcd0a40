using LittleCity.Engine.Composition;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Sounds;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.CityMap;

/// <summary>
/// The play button of a map house: a tap on an unfinished house plays "play_button" and its sparkle, and starts
/// the house when the sparkle has run.
/// </summary>
/// <remarks>The house is the nearest <see cref="CityMapBuilding"/> up the hierarchy unless set. A finished house
/// ignores taps altogether, click sound included. Hints point at the button while its plot is on screen.</remarks>
public sealed class ChooseBuildingButton : AbstractButton, ITutorialObject
{
    public const string PlaySoundKey = "play_button";

    /// <summary>How far from the centre (world x) the plot still counts as on screen for hints.</summary>
    public const float OnScreenX = 5.0f;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    private CityMapBuilding? _building;

    /// <summary>Never raised: starting a house is not a hinted action.</summary>
    public event Action OnTutorAction
    {
        add { }
        remove { }
    }

    /// <summary>The house this button starts.</summary>
    public CityMapBuilding? Building
    {
        get => _building ??= SceneObject?.GetComponentInParent<CityMapBuilding>();
        set => _building = value;
    }

    /// <summary>The sparkle of a tap; its duration delays the start. May be absent.</summary>
    public ParticleEmitter? ActionFX { get; set; }

    bool ITutorialObject.IsAvailable =>
        Building is { } house && !house.BuildingCompleted && Math.Abs(SceneObject.Position.X) < OnScreenX;

    public SceneObject TutorialTarget => SceneObject;

    protected override void Action()
    {
        if (Building is not { } house || house.BuildingCompleted) return;
        _soundManager?.PlaySfx(PlaySoundKey);
        ButtonAction();
    }

    protected override void ButtonAction()
    {
        if (Building is not { } house || house.BuildingCompleted) return;
        ActionFX?.Play();
        Invoke(LevelStart, ActionFX?.Duration ?? 0);
    }

    /// <summary>Starts the house.</summary>
    public void LevelStart() => Building?.Choose();
}
