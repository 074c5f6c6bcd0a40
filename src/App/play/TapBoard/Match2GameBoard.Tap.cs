using System.Collections;
using LittleCity.Engine.Motion;
using LittleCity.Engine.Motion.Tweens;

namespace LittleCity.Play.TapBoard;

public partial class Match2GameBoard
{
    /// <summary>World z of a falling visual.</summary>
    public const float FallZ = -10.5f;

    /// <summary>
    /// A tap on <paramref name="cell"/>: a lone item shakes; a group of two or more is taken, the bar fills a
    /// step, and the items above fall while new ones drop in.
    /// </summary>
    public virtual void CheckItems(Match2ItemCell cell)
    {
        var group = FindGroup(cell);
        if (group.Count < 2)
        {
            cell.MatchItemPreview?.WrongAction();
            return;
        }
        _tutorialController?.RightAction();
        OnTutorAction();
        LockInput = false;
        foreach (var taken in group) taken.MatchItemPreview?.Hide();
        PlaySfx(Sounds.SfxScoreBar);
        _numberCurrentMatch++;
        _matchProgressBar?.ShowProgress(_numberStepsForWinInCurrentMatch == 0 ? 1 : (float)_numberCurrentMatch / _numberStepsForWinInCurrentMatch);
        StartRoutine(MoveDownItems());
    }

    /// <summary>The fall after a taken group; see <see cref="CheckItems"/>.</summary>
    protected virtual IEnumerator MoveDownItems()
    {
        yield return new WaitForSeconds(_timeHideItemPreview + 0.1f);
        foreach (var cell in _gameBoard)
        {
            if (cell.MatchItemPreview is not { State: Match2ItemStateId.InActive } visual) continue;
            _itemsPreviewForMathDelay.Add(visual);
            cell.MatchItemPreview = null;
        }
        Invoke(CallDelayBeforeReleaseObjects, _timeHideItemPreview);
        int width = _gameBoard.GetLength(0), height = _gameBoard.GetLength(1);
        for (var x = 0; x < width; x++)
        for (var k = 1; k <= height; k++)
            MoveDownItem(x, k * _distanceBetweenTwoButtons, k * _timeMoveBetweenTwoButtons);
        foreach (var cell in _gameBoard) cell.MatchItemPreview?.Move();
        yield return new WaitForSeconds(0.3f);

        if (_numberCurrentMatch < _numberStepsForWinInCurrentMatch)
        {
            if (FindEqualNeighboringItems())
            {
                LockInput = true;
                yield break;
            }
            PlaySfx(Sounds.SfxReloadBoard);
            ClearGameBoard();
            Invoke(GenerationGameBoard, _timeHideItemPreview + 1);
            yield break;
        }
        PlaySfx(Sounds.SfxEndStageMatch2);
        if (Sounds.VoicesCompleteIteration.Count > 0)
            _voiceManager?.PlayVoice(Runtime.Random.Pick(Sounds.VoicesCompleteIteration), "", null, 0);
        _numberCurrentMatch = 0;
        ClearGameBoard();
        _matchController?.StartCompleteMatch();
    }

    /// <summary>
    /// One step of column <paramref name="x"/>: every visual over an empty cell moves down into it; an empty
    /// top cell gets a new visual waiting 2 × <paramref name="newPosY"/> above it.
    /// </summary>
    public virtual void MoveDownItem(int x, float newPosY, float time)
    {
        for (var y = _gameBoard.GetLength(1) - 2; y >= 0; y--)
        {
            var below = _gameBoard[x, y + 1];
            var cell = _gameBoard[x, y];
            if (below.MatchItemPreview != null || cell.MatchItemPreview is not { } visual) continue;
            visual.TimeMove += _timeMoveBetweenTwoButtons;
            visual.TargetMove = below.SceneObject.Position;
            visual.SceneObject.Position = visual.SceneObject.Position with { Z = FallZ };
            below.MatchItemPreview = visual;
            cell.MatchItemPreview = null;
        }
        var top = _gameBoard[x, 0];
        if (top.MatchItemPreview != null || MatchItemPreviewFactory is not { } factory) return;
        var fresh = factory.CreateItemPreview(factory.ChooseKind(Runtime.Random));
        if (fresh == null) return;
        fresh.State = Match2ItemStateId.Active;
        fresh.SceneObject.Position = Lifted(top.SceneObject.Position, 2 * newPosY) with { Z = FallZ };
        fresh.TimeMove += time;
        fresh.TargetMove = top.SceneObject.Position;
        fresh.SceneObject.SetActive(true);
        top.MatchItemPreview = fresh;
    }

    /// <summary>Every visual hides; the cells give them up a little later and they go back to their pools.</summary>
    public void ClearGameBoard()
    {
        for (var y = _gameBoard.GetLength(1) - 1; y >= 0; y--)
        for (var x = 0; x < _gameBoard.GetLength(0); x++)
        {
            var cell = _gameBoard[x, y];
            if (cell.MatchItemPreview is not { } visual) continue;
            visual.Hide();
            Tweens.DelayedCall(_timeHideItemPreview + 0.1f, () =>
            {
                if (cell.MatchItemPreview != visual) return;
                _itemsPreviewForMathDelay.Add(visual);
                cell.MatchItemPreview = null;
            }).SetLink(this);
        }
        Invoke(CallDelayBeforeReleaseObjects, _timeHideItemPreview + 0.7f);
    }

    private void CallDelayBeforeReleaseObjects()
    {
        foreach (var visual in _itemsPreviewForMathDelay)
        {
            visual.State = Match2ItemStateId.Active;
            visual.SceneObject.SetActive(false);
            visual.SceneObject.LocalScale = System.Numerics.Vector3.One;
            MatchItemPreviewFactory?.ReleaseItemPreview(visual.TypeId, visual);
        }
        _itemsPreviewForMathDelay.Clear();
    }
}
