using LittleCity.Framework.Buttons;

namespace LittleCity.Play.TapBoard;

/// <summary>One cell of the board: holds an item visual and asks the board to take its group when tapped.</summary>
public class Match2ItemCell : AbstractButton
{
    private Match2GameBoard? _board;

    /// <summary>The item visual in the cell, or none.</summary>
    public Match2ItemPreview? MatchItemPreview { get; set; }

    /// <summary>Stores the board and the visual, puts the visual at the cell, active and free.</summary>
    public void Init(Match2GameBoard board, Match2ItemPreview preview)
    {
        _board = board;
        MatchItemPreview = preview;
        preview.SceneObject.Position = SceneObject.Position;
        preview.SceneObject.SetActive(true);
        preview.State = Match2ItemStateId.Active;
    }

    protected override void ButtonAction()
    {
        if (_board is { LockInput: true }) _board.CheckItems(this);
    }
}
