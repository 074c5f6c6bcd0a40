using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Data;
using LittleCity.Framework.Extensions;

namespace LittleCity.Framework.Sprites;

/// <summary>
/// Timed setters of a rich-text label's colour, alpha, colour gradient and visible character count.
/// </summary>
/// <remarks>
/// A time above 0 starts a linear tween from the current value, runs the callback when it completes and returns
/// it. Unlike the sprite setters, a time of 0 or less sets the value at once and runs the callback at once too.
/// Main thread only.
/// </remarks>
public static class TextLabelExtensions
{
    public static Tween? SetAlpha(this Label label, float alpha, float time, Action? onComplete = null) =>
        SpriteTweens.Alpha(label, () => label.Color, c => label.Color = c, alpha, time, onComplete, true);

    public static Tween? SetColor(this Label label, Vector4 color, float time, Action? onComplete = null) =>
        SpriteTweens.Color(label, () => label.Color, c => label.Color = c, color, time, onComplete, true);

    /// <summary>
    /// Reveals or hides characters one by one: an integer tween from the current count (all characters when
    /// the label shows them all) to <paramref name="count"/>.
    /// </summary>
    public static Tween? SetMaxVisibleCharacters(this Label label, int count, float time, Action? onComplete = null) =>
        SpriteTweens.Float(label, () => VisibleCount(label), v => label.MaxVisibleCharacters = (int)MathF.Round(v),
            count, time, onComplete, true);

    /// <summary>
    /// Walks the label's colour through the gradient's keys over <paramref name="time"/> seconds and returns the
    /// sequence: a first key at 0 is set at once; every other key is a colour tween (default easing) lasting its
    /// share of the time, the last one taking whatever is left; the callback runs at the end.
    /// </summary>
    public static Sequence SetGradientColor(this Label label, ColorGradient gradient, float time, Action? onComplete = null)
    {
        var tweens = label.Engine.Tweens;
        var sequence = tweens.Sequence();
        sequence.SetTarget(label).SetLink(label);
        var keys = gradient.ColorKeys;
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (i == 0 && key.Time <= 0)
            {
                label.Color = key.Color;
                continue;
            }
            var duration = i == keys.Count - 1 ? time - sequence.Duration
                : i == 0 ? key.Time * time
                : (key.Time - keys[i - 1].Time) * time;
            sequence.Append(tweens.ToColor(() => label.Color, c => label.Color = c, key.Color, Math.Max(0, duration)));
        }
        sequence.AppendCallback(() => onComplete?.Invoke());
        return sequence;
    }

    private static float VisibleCount(Label label)
    {
        if (label.MaxVisibleCharacters >= 0) return label.MaxVisibleCharacters;
        return label.Layout?.Characters.Count ?? label.Text.Length;
    }
}
