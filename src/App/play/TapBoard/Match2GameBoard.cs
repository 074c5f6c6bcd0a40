using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Sounds;
using LittleCity.Play.Tutorial;

namespace LittleCity.Play.TapBoard;

/// <summary>
/// The tap-a-group board: a grid of item visuals in which tapping an item takes it with every equal item
/// connected to it across or down (at least two); the items above fall and new ones drop in from the top.
/// Each taken group fills the match's progress bar one step; a full bar ends the match.
/// </summary>
/// <remarks>
/// <para>The grid is indexed [x, y] with y = 0 the top row; items fall towards larger y. The cell list is in
/// row order. The board is also a hint target: it is available while it takes taps, and points at a cell whose
/// group can be taken.</para>
/// </remarks>
public partial class Match2GameBoard : Component, ITutorialObject
{
    /// <summary>Right, left, up, down: the neighbours a group grows through, in this order.</summary>
    public static readonly IReadOnlyList<(int X, int Y)> NeighbourPositions = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    [Inject(Optional = true)] private TutorialController? _tutorialController = null;
    [Inject(Optional = true)] private SoundManager? _soundManager = null;
    [Inject(Optional = true)] private VoiceManager? _voiceManager = null;

    private Match2ItemCell[,] _gameBoard = new Match2ItemCell[0, 0];
    private Match2ProgressBar? _matchProgressBar;
    private Match2Controller? _matchController;
    private int _numberCurrentMatch;
    private readonly List<Match2ItemPreview> _itemsPreviewForMathDelay = new();
    private float _timeHideItemPreview;
    private int _numberStepsForWinInCurrentMatch;
    private float _distanceBetweenTwoButtons;
    private float _timeMoveBetweenTwoButtons;
    private float _heightGameBoard;
    private Match2ItemCell? _currentTutorialItem;

    /// <summary>The board's cells in row order (index = y × width + x).</summary>
    public List<Match2ItemCell> Cells { get; } = new();

    /// <summary>Width and height of the grid.</summary>
    public (int X, int Y) SizeBoard { get; set; } = (3, 3);

    public Match2Sounds Sounds { get; set; } = new();

    /// <summary>Fall time per cell of distance, per world unit.</summary>
    public float RatioTimeMoveBetweenTwoButtons { get; set; } = 0.1f;

    public Match2ItemPreviewFactory? MatchItemPreviewFactory { get; private set; }

    /// <summary>True while the board takes taps; false while items move.</summary>
    public bool LockInput { get; set; }

    /// <summary>Groups taken in the current match.</summary>
    public int NumberCurrentMatch => _numberCurrentMatch;

    /// <summary>The cell the hint points at, or none.</summary>
    public Match2ItemCell? CurrentTutorialItem => _currentTutorialItem;

    public virtual event Action OnTutorAction = delegate { };

    public virtual bool IsAvailable => LockInput;

    public virtual SceneObject TutorialTarget => _currentTutorialItem?.SceneObject ?? SceneObject;

    /// <summary>The cell at column <paramref name="x"/>, row <paramref name="y"/>.</summary>
    public Match2ItemCell this[int x, int y] => _gameBoard[x, y];

    /// <summary>Lays out the grid, stores the controller, bar, factory and the groups a match needs, fills the board and drops the items in.</summary>
    public virtual void Init(Match2Controller? controller, Match2ProgressBar? progressBar, Match2ItemPreviewFactory factory, int numberSteps)
    {
        var (width, height) = SizeBoard;
        _gameBoard = new Match2ItemCell[width, height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            _gameBoard[x, y] = Cells[y * width + x];
        _distanceBetweenTwoButtons = Cells.Count > 1 ? Math.Abs(Cells[0].SceneObject.LocalPosition.X - Cells[1].SceneObject.LocalPosition.X) : 1;
        _timeMoveBetweenTwoButtons = RatioTimeMoveBetweenTwoButtons * _distanceBetweenTwoButtons;
        _heightGameBoard = _distanceBetweenTwoButtons * height;
        _matchController = controller;
        _matchProgressBar = progressBar;
        MatchItemPreviewFactory = factory;
        _numberStepsForWinInCurrentMatch = numberSteps;
        StartGenerationGameBoard();
        MoveDownAllItemsPreview();
    }

    /// <summary>Makes <paramref name="cell"/> the hint cell.</summary>
    public void ActiviteTutor(Match2ItemCell cell) => _currentTutorialItem = cell;

    /// <summary>The group of the hint cell (none without a hint cell).</summary>
    public List<Match2ItemCell> GetTutorialItems() => _currentTutorialItem == null ? new() : FindGroup(_currentTutorialItem);

    /// <summary>
    /// The group of <paramref name="cell"/>: every cell reached from it through <see cref="NeighbourPositions"/>
    /// whose visual has the same kind, depth first; each visual of the group is marked taken.
    /// </summary>
    public List<Match2ItemCell> FindGroup(Match2ItemCell cell)
    {
        foreach (var c in _gameBoard)
            if (c.MatchItemPreview != null) c.MatchItemPreview.State = Match2ItemStateId.Active;
        var group = new List<Match2ItemCell>();
        var (x, y) = PositionOf(cell);
        if (x >= 0) Grow(x, y, group);
        return group;
    }

    private void Grow(int x, int y, List<Match2ItemCell> group)
    {
        var cell = _gameBoard[x, y];
        var visual = cell.MatchItemPreview;
        if (visual == null) return;
        group.Add(cell);
        visual.State = Match2ItemStateId.InActive;
        foreach (var (dx, dy) in NeighbourPositions)
        {
            int nx = x + dx, ny = y + dy;
            if (nx < 0 || ny < 0 || nx >= _gameBoard.GetLength(0) || ny >= _gameBoard.GetLength(1)) continue;
            var next = _gameBoard[nx, ny].MatchItemPreview;
            if (next != null && next.TypeId == visual.TypeId && next.State == Match2ItemStateId.Active) Grow(nx, ny, group);
        }
    }

    private (int X, int Y) PositionOf(Match2ItemCell cell)
    {
        for (var x = 0; x < _gameBoard.GetLength(0); x++)
        for (var y = 0; y < _gameBoard.GetLength(1); y++)
            if (_gameBoard[x, y] == cell) return (x, y);
        return (-1, -1);
    }

    /// <summary>
    /// The hint search: pairs across each row from the top, then down each column from the left; the first
    /// equal pair makes its second cell the hint cell. False, leaving the hint cell as it was, when there is none.
    /// </summary>
    public bool FindEqualNeighboringItems()
    {
        int width = _gameBoard.GetLength(0), height = _gameBoard.GetLength(1);
        for (var y = 0; y < height; y++)
        for (var x = 1; x < width; x++)
            if (Equal(_gameBoard[x - 1, y], _gameBoard[x, y])) return Hint(_gameBoard[x, y]);
        for (var x = 0; x < width; x++)
        for (var y = 1; y < height; y++)
            if (Equal(_gameBoard[x, y - 1], _gameBoard[x, y])) return Hint(_gameBoard[x, y]);
        return false;
    }

    private static bool Equal(Match2ItemCell a, Match2ItemCell b) =>
        a.MatchItemPreview != null && b.MatchItemPreview != null && a.MatchItemPreview.TypeId == b.MatchItemPreview.TypeId;

    private bool Hint(Match2ItemCell cell)
    {
        _currentTutorialItem = cell;
        return true;
    }

    private void PlaySfx(string key)
    {
        if (!string.IsNullOrEmpty(key)) _soundManager?.PlaySfx(key);
    }


    private Vector3 Lifted(Vector3 position, float by) => position + new Vector3(0, by, 0);
}
