namespace LittleCity.Engine.Text;

/// <summary>Vertical metrics of a font at one size, in pixels, all positive.</summary>
/// <param name="Ascent">Distance from the baseline up to the top of tall glyphs.</param>
/// <param name="Descent">Distance from the baseline down to the bottom of descenders.</param>
/// <param name="Leading">Extra gap the font asks for between lines.</param>
public readonly record struct FontMetrics(float Ascent, float Descent, float Leading)
{
    /// <summary>Baseline-to-baseline distance of single-spaced lines.</summary>
    public float LineHeight => Ascent + Descent + Leading;
}
