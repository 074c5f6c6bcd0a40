using LittleCity.Engine.Rendering;

namespace LittleCity.Framework.TextFormatters;

/// <summary>Stacks labels downwards from local y 0, <see cref="Offset"/> apart, each by its drawn height; empty labels take no room.</summary>
public sealed class VerticalListFormater : AbstractTextFormater
{
    /// <summary>The gap between two labels, in world units.</summary>
    public float Offset { get; set; }

    public List<Label> List { get; } = new();

    /// <summary>The running y after the last label, less the gap: minus the column's height with its last gap.</summary>
    public float Height { get; private set; }

    public override void Rebuild()
    {
        var y = 0f;
        foreach (var label in List)
        {
            if (string.IsNullOrEmpty(label.Text)) continue;
            label.SceneObject.LocalPosition = label.SceneObject.LocalPosition with { Y = y };
            y -= label.RenderedSize.Y + Offset;
        }
        Height = y - Offset;
    }
}
