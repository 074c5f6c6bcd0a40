using LittleCity.Play.Tutorial.Tap;

namespace LittleCity.Play.TapBoard;

/// <summary>
/// The board's tap hint: besides the hand on the hint cell, every item of the hint cell's group wobbles while
/// the hint is shown. Sits on the board's object.
/// </summary>
public sealed class Match3BoardTutorial : TapTutorialObject
{
    private readonly List<Match2ItemCell> _itemButtons = new();

    public override void ShowTutorial()
    {
        base.ShowTutorial();
        _itemButtons.Clear();
        if (GetComponent<Match2GameBoard>() is { } board) _itemButtons.AddRange(board.GetTutorialItems());
        foreach (var cell in _itemButtons) cell.MatchItemPreview?.SetTutorState(true);
    }

    public override void HideTutorial()
    {
        base.HideTutorial();
        foreach (var cell in _itemButtons) cell.MatchItemPreview?.SetTutorState(false);
        _itemButtons.Clear();
    }
}
