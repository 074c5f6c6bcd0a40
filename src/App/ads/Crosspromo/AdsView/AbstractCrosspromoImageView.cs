using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;

namespace LittleCity.Ads.Crosspromo.AdsView;

/// <summary>A single view that shows a promotion picture.</summary>
public abstract class AbstractCrosspromoImageView : AbstractAdTypeSingleView
{
    /// <summary>Where the picture goes; set on the template.</summary>
    public SpriteRenderer Image { get; set; } = null!;

    /// <summary>The box, in world units, the picture is fitted into keeping its proportions.</summary>
    public Vector2 PictureBox { get; set; } = new(10, 5.6f);

    /// <summary><c>args[1]</c> is the picture (a <see cref="Sprite"/>).</summary>
    public override void Show(IReadOnlyList<object?> args)
    {
        Image.Sprite = Arg<Sprite>(args, 1);
        Image.Size = Fit(Image.Sprite?.WorldSize ?? Vector2.Zero, PictureBox);
        base.Show(args);
    }

    public override void Hide(bool success)
    {
        base.Hide(success);
        Image.Sprite = null;
    }

    /// <summary>The largest size of <paramref name="size"/>'s proportions that fits into <paramref name="box"/>.</summary>
    public static Vector2 Fit(Vector2 size, Vector2 box)
    {
        if (size.X <= 0 || size.Y <= 0) return box;
        var scale = MathF.Min(box.X / size.X, box.Y / size.Y);
        return size * scale;
    }
}
