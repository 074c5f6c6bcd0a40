using System.Numerics;
using LittleCity.Engine.Scenes;
using LittleCity.Play.Tutorial.Drag;

namespace LittleCity.Play.Tutorial.Swipe;

/// <summary>
/// The phantom swipe trigger: a half-transparent copy of the piece travels from this trigger (plus
/// <see cref="StartOffset"/>) along <see cref="PhantomPath"/>, on the hand of the scene's
/// <see cref="TutorialControllerWithGhost"/>, without the hand itself.
/// </summary>
/// <remarks>
/// The phantom is made from <see cref="PhantomTemplate"/> on first use and kept; the path points keep the
/// start's depth. Without a template, or under a plain controller, the hint keeps its voice and shadow and the
/// fault is logged once.
/// </remarks>
public class SwypeGhostTutorialObject : AbstractVisualTutorialObject
{
    protected string? _phantomTemplate;
    protected List<SceneObject> _phantomPath = new();
    protected Vector3 _startOffset;
    protected DragAndDropPhantom? _phantom;
    private bool _reported;
    private bool _phantomFailed;

    /// <summary>Path of the template the phantom is made from.</summary>
    public string? PhantomTemplate
    {
        get => _phantomTemplate;
        set => _phantomTemplate = value;
    }

    /// <summary>The objects the phantom passes, in order.</summary>
    public IReadOnlyList<SceneObject> PhantomPath => _phantomPath;

    /// <summary>Added to this trigger's world position to give the start.</summary>
    public Vector3 StartOffset
    {
        get => _startOffset;
        set => _startOffset = value;
    }

    /// <summary>The phantom, once made.</summary>
    public DragAndDropPhantom? Phantom => _phantom;

    /// <summary>Replaces the path; the next show uses it.</summary>
    public void SetPath(List<SceneObject> path) => _phantomPath = path?.ToList() ?? new List<SceneObject>();

    protected SwypeGhostTutor? Tutor
    {
        get
        {
            if (_tutorialController == null) return null;
            var tutor = GhostControllers.Of(_tutorialController)?.SwypeGhostTutor;
            if (tutor == null) Report($"needs a {nameof(TutorialControllerWithGhost)} with its phantom hand in the scene");
            return tutor;
        }
    }

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        if (Tutor is not { } tutor) return;
        var start = SceneObject.Position + _startOffset;
        var target = SwipePoints.Start(this, _tutorialObject);
        var path = SwipePoints.Of(_phantomPath).Select(p => p with { Z = start.Z }).ToList();
        var settings = new DragAndDropObjectSettings(_repeatDelayTime, VisualRotationZ, start, target, DragAndDropTutorialType.Phantom, GetPhantom());
        tutor.ShowPhantom(settings, path);
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        Tutor?.HidePhantom();
    }

    private DragAndDropPhantom? GetPhantom()
    {
        if (_phantom is { SceneObject.IsDestroyed: false }) return _phantom;
        _phantom = null;
        if (_phantomFailed) return null;
        var made = string.IsNullOrEmpty(_phantomTemplate) ? null : Runtime.Templates.Instantiate(_phantomTemplate);
        if (made == null)
        {
            _phantomFailed = true;
            Report("has no phantom template it can make");
            return null;
        }
        _phantom = new DragAndDropPhantom(made);
        return _phantom;
    }

    private void Report(string fault)
    {
        if (_reported) return;
        _reported = true;
        Runtime.Log.Error($"{GetType().Name} on '{Name}' {fault}; its hint shows no phantom.");
    }
}
