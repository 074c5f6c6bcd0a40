using LittleCity.Engine.Physics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.TextFormatters;

/// <summary>
/// Centres a row of labels on local x 0, <see cref="Offset"/> apart, each by its drawn width; inactive labels are
/// skipped and keep their place. A box hit area on a label's object takes the label's width.
/// </summary>
public sealed class HorizontalCenteringTextFormater : AbstractTextFormater
{
    /// <summary>The gap between two labels, in world units.</summary>
    public float Offset { get; set; } = 1;

    public List<LabelData> List { get; } = new();

    public override void Rebuild()
    {
        var shown = List.Where(d => d.Transform.ActiveSelf).ToList();
        if (shown.Count == 0) return;
        var total = Offset * (shown.Count - 1) + shown.Sum(d => d.Label.RenderedWidth);
        var cursor = -total / 2;
        foreach (var data in shown)
        {
            var width = data.Label.RenderedWidth;
            cursor += width / 2;
            data.Transform.LocalPosition = data.Transform.LocalPosition with { X = cursor };
            cursor += width / 2 + Offset;
            if (data.Transform.GetComponent<BoxHitArea>() is { } box) box.Size = box.Size with { X = width };
        }
    }
}
