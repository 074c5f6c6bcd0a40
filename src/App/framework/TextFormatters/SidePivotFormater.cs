using LittleCity.Engine.Rendering;
using LittleCity.Engine.Text;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.TextFormatters;

/// <summary>
/// Keeps two objects just outside both ends of a label's drawn text, wherever its alignment puts the text in the
/// label's box; only their world x moves.
/// </summary>
public class SidePivotFormater : AbstractTextFormater
{
    /// <summary>The label whose text ends the pivots follow.</summary>
    public Label? TextMesh { get; set; }

    public PivotData RightPivot { get; set; } = new(null);

    public PivotData LeftPivot { get; set; } = new(null);

    public override void Rebuild()
    {
        Place(RightPivot, Direction.right);
        Place(LeftPivot, Direction.left);
    }

    private void Place(PivotData pivot, Direction direction)
    {
        if (pivot.Transform is not { } target || TextMesh is not { } label) return;
        var box = label.RenderedSize.X;
        var drawn = label.RenderedWidth;
        var side = label.Alignment switch
        {
            HorizontalTextAlignment.Left => -1,
            HorizontalTextAlignment.Right => 1,
            _ => 0,
        };
        var x = (box - drawn) / 2 * side + (drawn / 2 + pivot.Offset) * (int)direction + label.SceneObject.Position.X;
        target.Position = target.Position with { X = x };
    }
}
