using System.Numerics;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.TextFormatters;

/// <summary>
/// Bends a label's text along <see cref="Curve"/>: each character stands on the curve, raised by its value and
/// tilted along its slope; the bend grows with how much of the label's box the text fills.
/// </summary>
/// <remarks>Each layout starts from a fresh layout of the text, so bends never add up.</remarks>
public sealed class CurvedText : AbstractTextFormater
{
    private const float SlopeStep = 0.0001f;

    /// <summary>The label to bend; the one on this object unless set.</summary>
    public Label? Label { get; set; }

    /// <summary>Height of the bend across the text, from 0 (left end) to 1 (right end); an arch by default.</summary>
    public AnimationCurve Curve { get; set; } = AnimationCurve.Arch();

    /// <summary>World units of bend per unit of curve, for a text that fills its box.</summary>
    public float CurveScale { get; set; } = 0.25f;

    public override void Rebuild()
    {
        var label = Label ??= GetComponent<Label>();
        var layout = label?.ForceLayout();
        if (label == null || layout == null || layout.Characters.Count == 0) return;
        var ink = layout.InkBounds();
        var left = ink.X;
        var width = ink.Width;
        if (width <= 0 || layout.Size.X <= 0) return;
        var fill = width / layout.Size.X;
        foreach (var character in layout.Characters)
        {
            if (!character.Visible) continue;
            var middle = character.Position.X + character.Size.X / 2;
            var u0 = (middle - left) / width;
            var u1 = u0 + SlopeStep;
            // Heights in world units; layout space is pixels (100 a unit) with y down.
            var h0 = fill * Curve.Evaluate(u0) * CurveScale;
            var h1 = fill * Curve.Evaluate(u1) * CurveScale;
            var tangent = Vector2.Normalize(new Vector2((left + width * u1 - middle) / 100f, h1 - h0));
            var angle = MathF.Acos(Math.Clamp(tangent.X, -1, 1)) * 57.29578f;
            character.Rotation = tangent.Y > 0 ? angle : 360 - angle;
            character.Offset += new Vector2(0, -h0 * 100);
        }
        label.RefreshCharacters();
    }
}
