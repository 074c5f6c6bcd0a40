using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Scenes;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The swipe trigger whose gesture shows above the interface: as <see cref="SwypeTutorialObject"/>, with the
/// start and every path point taken to where the interface camera shows them.
/// </summary>
/// <remarks>
/// A point is projected to the screen by the scene's main camera, taken back into the world by the interface
/// camera and given z = <see cref="InterfaceZ"/>. Without both cameras the points stay as they are and the fault
/// is logged once.
/// </remarks>
public class UpperSwypeTutorObject : AbstractVisualTutorialObject
{
    /// <summary>Depth of the mapped points, in front of the interface.</summary>
    public const float InterfaceZ = -10;

    [Inject(Optional = true)]
    protected SceneCameras? _sceneCameras;

    protected SwypeTutorialType _type = SwypeTutorialType.Hand;
    protected List<SceneObject> _path = new();
    protected Ease _easeType = Ease.InOutSine;
    private bool _reported;

    public SwypeTutorialType Type
    {
        get => _type;
        set => _type = value;
    }

    /// <summary>The objects the gesture passes, in order.</summary>
    public List<SceneObject> Path
    {
        get => _path;
        set => _path = value ?? new List<SceneObject>();
    }

    /// <summary>Easing of the move along the curve.</summary>
    public Ease EaseType
    {
        get => _easeType;
        set => _easeType = value;
    }

    protected SwypeTutor? Tutor => _tutorialController?.SwypeTutor;

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        var start = ToInterface(SwipePoints.Start(this, _tutorialObject));
        var path = SwipePoints.Of(_path).Select(ToInterface).ToList();
        Tutor?.Show(new SwypeTutorialObjectSettings(_repeatDelayTime, VisualRotationZ, _type, start, path, _easeType));
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        Tutor?.Hide();
    }

    /// <summary>The interface camera's world point over the same screen pixel as <paramref name="world"/> in the main camera.</summary>
    public Vector3 ToInterface(Vector3 world)
    {
        var main = _sceneCameras?.MainCamera?.Camera;
        var ui = _sceneCameras?.UiCamera?.Camera;
        if (main is not { IsDestroyed: false } || ui is not { IsDestroyed: false })
        {
            if (!_reported) Runtime.Log.Error($"{GetType().Name} on '{Name}' needs the scene's main and interface cameras; its hint stays in the scene.");
            _reported = true;
            return world;
        }
        return ui.ScreenToWorld(main.WorldToScreen(world)) with { Z = InterfaceZ };
    }
}
