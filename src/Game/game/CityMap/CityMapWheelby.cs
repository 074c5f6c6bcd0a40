using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Game.Houses;

namespace LittleCity.Game.CityMap;

/// <summary>
/// One vehicle character on the city map: drives in to a house and greets, stands cheering at a finished house,
/// or races across the map with its siren in the tornado scenes.
/// </summary>
/// <remarks>The vehicle is moved under the house's stand point (<see cref="CityMapBuilding.WheelbyWP"/>) for every
/// pin. Its animator, when set, has the triggers <see cref="GreetTrigger"/> and <see cref="GreetFinaleTrigger"/>.</remarks>
public sealed class CityMapWheelby : Component
{
    public const string GreetTrigger = "Greet";
    public const string GreetFinaleTrigger = "GreetFinale";
    public const string DefaultStopSound = "car_stop";
    public const string TransformSound = "car_transform";
    public const string StepSound = "car_step";
    public const string DefaultSireneSound = "car_siren";

    /// <summary>Local x at the stand point from which a vehicle drives in.</summary>
    public const float DriveInFromX = -25;
    public const float DriveInTime = 1;

    /// <summary>World x where a racing vehicle enters, local x where it leaves, and its speed in units per second.</summary>
    public const float RaceFromWorldX = 20;
    public const float RaceToLocalX = -20;
    public const float RaceSpeed = 20;

    /// <summary>Real time after a race starts when the vehicle is made to finish it.</summary>
    public const float RaceCutOff = 4;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    private string _wheelbyStop = "";

    /// <summary>Which character this is.</summary>
    public Wheelbys Wheelby { get; set; }

    /// <summary>The character's animations; may be absent.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The siren's sound key; empty for none.</summary>
    public string Sirene { get; set; } = DefaultSireneSound;

    /// <summary>Sound key of the arrival; empty becomes <see cref="DefaultStopSound"/> on first use.</summary>
    public string WheelbyStop
    {
        get => _wheelbyStop;
        set => _wheelbyStop = value ?? "";
    }

    /// <summary>Drives in from the left to the house's stand point after <paramref name="delay"/>, then greets.</summary>
    public void MoveToBuilding(CityMapBuilding house, float delay)
    {
        if (!StandAt(house)) return;
        SceneObject.LocalPosition = SceneObject.LocalPosition with { X = DriveInFromX };
        ResetAnimator();
        SceneObject.DoLocalMoveX(0, DriveInTime).SetDelay(delay).SetLink(this).OnComplete(Arrived);
    }

    /// <summary>Stands at the house's stand point at once and cheers.</summary>
    public void ForcePinToCompleteBuilding(CityMapBuilding house)
    {
        if (!StandAt(house)) return;
        SceneObject.LocalPosition = SceneObject.LocalPosition with { X = 0 };
        Animator?.SetTrigger(GreetFinaleTrigger);
    }

    /// <summary>Races from the right edge of the map out to the left after <paramref name="delay"/>, then goes.</summary>
    public void MoveFromRightToLeft(CityMapBuilding house, float delay)
    {
        if (!StandAt(house)) return;
        SceneObject.Position = SceneObject.Position with { X = RaceFromWorldX };
        ResetAnimator();
        SceneObject.DoLocalMoveX(RaceToLocalX, RaceSpeed).SetSpeedBased().SetEase(Ease.Linear).SetDelay(delay).SetLink(this)
            .OnComplete(() => SceneObject.SetActive(false));
        Tweens.DelayedCall(RaceCutOff, () =>
        {
            if (!IsDestroyed) SceneObject.DoKill(complete: true);
        });
    }

    /// <summary>Sounds the siren when there is one and effects are switched on.</summary>
    public void SirenePlay()
    {
        if (string.IsNullOrEmpty(Sirene) || _soundManager == null || !_soundManager.GetSoundGroupState(SoundGroup.Sfx)) return;
        _soundManager.PlaySfx(Sirene);
    }

    private bool StandAt(CityMapBuilding house)
    {
        if (house.WheelbyWP is not { } stand)
        {
            Runtime.Log.Warning($"CityMapWheelby {Wheelby}: house {house.Building} has no stand point");
            return false;
        }
        SceneObject.DoKill();
        stand.AddChild(SceneObject);
        return true;
    }

    private void ResetAnimator()
    {
        if (Animator == null) return;
        Animator.ResetTrigger(GreetTrigger);
        Animator.ResetTrigger(GreetFinaleTrigger);
        if (Animator.DefaultState is { } idle) Animator.Play(idle);
    }

    private void Arrived()
    {
        Animator?.SetTrigger(GreetTrigger);
        if (string.IsNullOrEmpty(_wheelbyStop)) _wheelbyStop = DefaultStopSound;
        _soundManager?.PlaySfx(_wheelbyStop, callback: () =>
            _soundManager?.PlaySfx(TransformSound, callback: () => _soundManager?.PlaySfx(StepSound)));
    }
}
