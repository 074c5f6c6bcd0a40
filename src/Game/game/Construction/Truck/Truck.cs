using System.Numerics;
using LittleCity.Engine.Animation;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Construction.Truck;

/// <summary>
/// The heavy truck of the building site: drives to its stop and away again with its engine sounds, and carries
/// loads on its bed (rubble away, panels and decorations in).
/// </summary>
/// <remarks>
/// <para>The stop is a world x (<see cref="TargetX"/>, the truck's place in the template unless set); away is
/// <see cref="AwayDistance"/> to the right of it. The truck faces left while it arrives and turns round to leave.
/// Arriving plays <see cref="ArriveSound"/> and then <see cref="EngineLoopSound"/> looped, both tagged
/// <see cref="SoundTag"/>; leaving stops that tag and plays <see cref="LeaveSound"/>. A request for the place the
/// truck is at, or going to, does nothing.</para>
/// <para>While it drives the animator's <see cref="RideParameter"/> is 1 (0 at rest) and the wheels turn with the
/// distance covered. Main thread only.</para>
/// </remarks>
public sealed class Truck : Component
{
    public const string SoundTag = "Truck";
    public const string ArriveSound = "build_truck_1";
    public const string EngineLoopSound = "build_truck_2";
    public const string LeaveSound = "build_truck_end";

    /// <summary>Animator float: 1 while driving, 0 at rest.</summary>
    public const string RideParameter = "Idle_Ride";

    /// <summary>Animator trigger: a load landed on the bed.</summary>
    public const string LoadTrigger = "Load";

    /// <summary>World units from the stop to the place out of view.</summary>
    public const float AwayDistance = 20;

    /// <summary>Height, in world units, of the arc a load flies along onto the bed.</summary>
    public const float LoadArcHeight = 2.5f;

    /// <summary>Sorting order of loads on the bed: in front of the bed's inside, behind its front panel.</summary>
    public const int LoadSortingOrder = 33;

    [Inject(Optional = true)]
    private SoundManager? _soundManager = null;

    private bool _onTargetPos = true;
    private float? _targetX;
    private Tween? _drive;
    private float _lastX;

    public Animator? Animator { get; set; }

    /// <summary>The picture's root; mirrored while the truck drives away.</summary>
    public SceneObject? Body { get; set; }

    /// <summary>The wheels, turned as the truck drives.</summary>
    public List<SceneObject> Wheels { get; } = new();

    /// <summary>Radius of the wheels in world units, for their turning.</summary>
    public float WheelRadius { get; set; } = 0.4f;

    /// <summary>Parent of the places on the bed.</summary>
    public SceneObject? Bed { get; set; }

    /// <summary>World x of the stop; the truck's own x the first time it is read unless set.</summary>
    public float TargetX
    {
        get => _targetX ??= SceneObject.Position.X;
        set => _targetX = value;
    }

    /// <summary>True while the truck is at its stop or driving there (true as built).</summary>
    public bool IsAtStop => _onTargetPos;

    /// <summary>True while a drive runs.</summary>
    public bool IsDriving => _drive is { IsActive: true };

    /// <summary>Whether the engine sound after the arrival loops (true) or plays once.</summary>
    public bool LoopEngineSound { get; set; } = true;

    /// <summary>Puts the truck away from its stop at once and without a sound, as a template that starts there.</summary>
    public void PlaceAway()
    {
        var target = TargetX;
        _drive?.Kill();
        SceneObject.Position = SceneObject.Position with { X = target + AwayDistance };
        _lastX = SceneObject.Position.X;
        _onTargetPos = false;
    }

    /// <summary>Puts the truck at its stop (<paramref name="state"/> true) or away, at once.</summary>
    public void Show(bool state)
    {
        if (_onTargetPos == state) return;
        var target = TargetX;
        _drive?.Kill();
        Face(state);
        SceneObject.Position = SceneObject.Position with { X = state ? target : target + AwayDistance };
        _lastX = SceneObject.Position.X;
        PlayDriveSounds(state);
        _onTargetPos = state;
    }

    /// <summary>Drives the truck to its stop (<paramref name="state"/> true) or away over <paramref name="time"/> seconds.</summary>
    public void Show(bool state, float time, Action? onArrived = null)
    {
        if (_onTargetPos == state) return;
        var target = TargetX;
        _drive?.Kill();
        Face(state);
        _lastX = SceneObject.Position.X;
        SetRide(1);
        _drive = SceneObject.DoMoveX(state ? target : target + AwayDistance, time).SetLink(this).OnComplete(() =>
        {
            SetRide(0);
            onArrived?.Invoke();
        });
        PlayDriveSounds(state);
        _onTargetPos = state;
    }

    /// <summary>
    /// Flies <paramref name="load"/> onto <paramref name="place"/> on the bed over <paramref name="time"/> seconds: it becomes the place's
    /// child, grows to scale 1 and follows an arc <see cref="LoadArcHeight"/> high; <paramref name="onLanded"/> runs when it lands.
    /// </summary>
    public void Load(SceneObject load, SceneObject place, float time, Action? onLanded = null)
    {
        var world = load.Position;
        place.AddChild(load);
        load.Position = world;
        foreach (var renderer in load.GetComponentsInChildren<Renderer>(true)) renderer.SortingOrder = LoadSortingOrder;
        load.DoScale(1f, time).SetLink(load);
        var end = place.Position;
        load.DoPath([new Vector3(end.X, LoadArcHeight, end.Z), end], time, PathType.CatmullRom).SetLink(load).OnComplete(() =>
        {
            load.LocalPosition = Vector3.Zero;
            Animator?.SetTrigger(LoadTrigger);
            onLanded?.Invoke();
        });
    }

    protected override void OnStart() => _lastX = SceneObject.Position.X;

    protected override void OnUpdate() => TurnWheels();

    private void TurnWheels()
    {
        var x = SceneObject.Position.X;
        var moved = x - _lastX;
        _lastX = x;
        if (moved == 0 || WheelRadius <= 0) return;
        var mirror = Body != null && Body.LocalScale.X < 0 ? -1 : 1;
        var degrees = -moved * mirror / WheelRadius * 180 / MathF.PI;
        foreach (var wheel in Wheels) wheel.LocalRotation += degrees;
    }

    private void Face(bool arriving)
    {
        if (Body == null) return;
        var scale = Body.LocalScale;
        Body.LocalScale = scale with { X = MathF.Abs(scale.X) * (arriving ? 1 : -1) };
    }

    private void SetRide(float value) => Animator?.SetFloat(RideParameter, value);

    private void PlayDriveSounds(bool arriving)
    {
        if (_soundManager == null) return;
        if (arriving)
        {
            var sounds = _soundManager;
            sounds.PlaySfx(ArriveSound, SoundTag, () =>
            {
                if (!IsDestroyed && _onTargetPos) sounds.PlaySfx(EngineLoopSound, SoundTag, isLoop: LoopEngineSound);
            });
            return;
        }
        _soundManager.StopSound(SoundKeyType.tag, SoundTag, 0);
        _soundManager.PlaySfx(LeaveSound);
    }
}
