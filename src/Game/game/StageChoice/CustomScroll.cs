using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Paging;
using LittleCity.Framework.Saves;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Session;
using LittleCity.Game.Houses;
using LittleCity.Game.Saves;
using LittleCity.Game.Session;
using LittleCity.Play.Tutorial;

namespace LittleCity.Game.StageChoice;

/// <summary>
/// The stage menu's pager: a strip of pages that a swipe of more than <see cref="CHANGE_PAGES_THRESHOLD"/> units
/// moves by one page (one page per press), with arrows that show where more pages are.
/// </summary>
/// <remarks>
/// The press may start anywhere on the strip, on a stage button too: the pager follows the pointer itself. While a
/// page move runs, the strip's and the arrows' hit areas are off. Hints invite a swipe while the next stage's page
/// is off screen. Main thread only.
/// </remarks>
public sealed partial class CustomScroll : AbstractButton, ITutorialObject
{
    public const float CHANGE_PAGES_THRESHOLD = 2.0f;
    public const float PageTime = 0.2f;
    public const float ArrowTime = 0.15f;

    [Inject(Optional = true)]
    private SceneCameras? _sceneCameras = null;

    [Inject]
    private SavesService _savesService = null!;

    [Inject]
    private SessionService _sessionService = null!;

    private int _currentItemNumber;
    private bool _pressed;
    private Vector2 _startTouchPos;
    private bool _pageChanged;

    public event Action OnTutorAction
    {
        add { }
        remove { }
    }

    /// <summary>The strip that moves.</summary>
    public SceneObject? Container { get; set; }

    /// <summary>The pages, in order.</summary>
    public List<SceneObject> ItemsTransform { get; } = new();

    /// <summary>Page items told when they become current; may be empty.</summary>
    public List<CustomScrollItem> Items { get; } = new();

    public List<ChooseBuildingStageButton> ChooseButtons { get; } = new();

    public SceneObject? NextButton { get; set; }

    public SceneObject? PreviousButton { get; set; }

    /// <summary>The point the swipe hint aims at.</summary>
    public SceneObject? TutorWP { get; set; }

    public int CurrentItemNumber => _currentItemNumber;

    private bool HasNext => _currentItemNumber + 1 < ItemsTransform.Count;

    private bool HasPrevious => _currentItemNumber > 0;

    bool ITutorialObject.IsAvailable
    {
        get
        {
            if (StageProgress.Saved(_savesService, _sessionService) == Minigames.washing) return false;
            var available = ChooseButtons.LastOrDefault(b => ((ITutorialObject)b).IsAvailable);
            return available != null && Math.Abs(available.SceneObject.Position.X) > 10;
        }
    }

    public SceneObject TutorialTarget
    {
        get
        {
            if (TutorWP != null)
            {
                var x = StageProgress.Saved(_savesService, _sessionService) <= Minigames.carcass ? 10 : -10;
                TutorWP.Position = new Vector3(x, TutorWP.Position.Y, TutorWP.LocalPosition.Z);
            }
            return SceneObject.Parent ?? SceneObject;
        }
    }

    public void GoToNextPage()
    {
        if (HasNext) GoTo(_currentItemNumber + 1, PageTime);
    }

    public void GoToPreviousPage()
    {
        if (HasPrevious) GoTo(_currentItemNumber - 1, PageTime);
    }

    /// <summary>Shows the page holding <paramref name="button"/> at once.</summary>
    public void ShowPageOf(ChooseBuildingStageButton button)
    {
        var page = ItemsTransform.FindIndex(p => IsUnder(button.SceneObject, p));
        if (page >= 0) GoTo(page, 0);
    }

    protected override void OnCreate()
    {
        SetArrows(0);
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        var input = Input;
        if (input.PointerDown && !_pressed && WorldPointer() is { } down && Collider is { Enabled: true } area && area.Contains(down))
        {
            _pressed = true;
            _pageChanged = false;
            _startTouchPos = down;
        }
        if (!_pressed) return;
        if (!_pageChanged && WorldPointer() is { } now && Math.Abs(now.X - _startTouchPos.X) > CHANGE_PAGES_THRESHOLD)
        {
            if (now.X < _startTouchPos.X) GoToNextPage();
            else GoToPreviousPage();
            _pageChanged = true;
        }
        if (input.PointerUp || !input.PointerHeld) _pressed = false;
    }

    private Vector2? WorldPointer()
    {
        if (_sceneCameras?.MainCamera?.Camera is not { } camera) return null;
        var world = camera.ScreenToWorld(Input.PointerPosition);
        return new Vector2(world.X, world.Y);
    }

    private static bool IsUnder(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent) if (o == ancestor) return true;
        return false;
    }
}
