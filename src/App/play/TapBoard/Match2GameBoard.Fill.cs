using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Play.TapBoard;

public partial class Match2GameBoard
{
    /// <summary>Seconds the drop-in of a filled board takes.</summary>
    public const float DropInTime = 0.5f;

    /// <summary>Seconds (real time) after the drop-in starts that the board takes taps.</summary>
    public const float InputOpensAfter = 0.7f;

    /// <summary>
    /// The first fill, cell by cell in row order: with one chance in four (and always at (2, 2) when it has not
    /// happened yet) a cell copies its left neighbour's kind once, so a board of at least 3 × 3 holds an equal
    /// pair; the rest get chosen kinds. The visuals wait lifted above the board.
    /// </summary>
    public virtual void StartGenerationGameBoard()
    {
        var factory = MatchItemPreviewFactory;
        if (factory == null) return;
        var forcePair = true;
        Fill((x, y) =>
        {
            Match2ItemId kind;
            if (forcePair && x > 0 && (Runtime.Random.Range(1, 5) == 4 || (x, y) == (2, 2)))
            {
                kind = _gameBoard[x - 1, y].MatchItemPreview?.TypeId ?? factory.ChooseKind(Runtime.Random);
                forcePair = false;
            }
            else
            {
                kind = factory.ChooseKind(Runtime.Random);
            }
            return factory.CreateItemPreview(kind);
        });
        if (Cells.Count > 0 && Cells[0].MatchItemPreview is { } first) _timeHideItemPreview = first.TimeHideItemPreview;
        FindEqualNeighboringItems();
    }

    /// <summary>A refill: as the first fill, except that a forced copy replaces an already chosen visual; then the drop-in.</summary>
    public virtual void GenerationGameBoard()
    {
        var factory = MatchItemPreviewFactory;
        if (factory == null) return;
        var forcePair = true;
        Fill((x, y) =>
        {
            var visual = factory.CreateItemPreview(factory.ChooseKind(Runtime.Random));
            if (visual != null) visual.SceneObject.Position = _gameBoard[x, y].SceneObject.Position;
            if (!forcePair || x == 0 || !(Runtime.Random.Range(1, 5) == 4 || (x, y) == (2, 2))) return visual;
            forcePair = false;
            var left = _gameBoard[x - 1, y].MatchItemPreview;
            if (left == null || visual == null) return visual;
            factory.ReleaseItemPreview(visual.TypeId, visual);
            return factory.CreateItemPreview(left.TypeId);
        });
        MoveDownAllItemsPreview();
        FindEqualNeighboringItems();
    }

    /// <summary>Every visual falls by the board's height over <see cref="DropInTime"/>; taps open <see cref="InputOpensAfter"/> s later.</summary>
    public virtual void MoveDownAllItemsPreview()
    {
        foreach (var cell in _gameBoard)
        {
            var visual = cell.MatchItemPreview;
            if (visual == null) continue;
            var at = visual.SceneObject.Position;
            visual.TimeMove = DropInTime;
            visual.TargetMove = at with { Y = at.Y - _heightGameBoard };
            visual.Move();
        }
        Tweens.DelayedCall(InputOpensAfter, () => LockInput = true).SetLink(this);
    }

    private void Fill(Func<int, int, Match2ItemPreview?> visualFor)
    {
        for (var y = 0; y < _gameBoard.GetLength(1); y++)
        for (var x = 0; x < _gameBoard.GetLength(0); x++)
        {
            var cell = _gameBoard[x, y];
            var visual = visualFor(x, y);
            if (visual == null)
            {
                Runtime.Log.Error($"{nameof(Match2GameBoard)}: no item visual for cell ({x}, {y})");
                continue;
            }
            cell.Init(this, visual);
            visual.SceneObject.Position = Lifted(visual.SceneObject.Position, _heightGameBoard);
            visual.SceneObject.SetActive(true);
        }
    }
}
