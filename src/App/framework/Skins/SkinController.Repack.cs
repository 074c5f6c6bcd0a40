/*
 * Lays the current skin's pictures out in rows, copies them into one image and swaps in a skin
 * whose sprites point there. ChangeSkin calls it last, when asked to optimize, because it works on
 * the skin already set on the skeleton. All places are chosen before the image is made, since they
 * decide its size.
 */
using LittleCity.Engine.Graphics;
using LittleCity.Framework.Data;

namespace LittleCity.Framework.Skins;

public sealed partial class SkinController
{
    public const string RepackedSkinName = "Repacked skin";
    public const int MaxAtlasSize = 1024;
    public const int Padding = 2;

    /// <summary>
    /// Repacks the pictures of the skeleton's current skin into one atlas picture (at most <see cref="MaxAtlasSize"/>
    /// on a side, <see cref="Padding"/> pixels apart), so the whole look draws from one texture. A picture that does
    /// not fit keeps its own texture.
    /// </summary>
    public void OptimizeSkin()
    {
        if (SkeletonAnimation?.Skin is not { } current) return;
        // Tallest first, so the first picture placed in a row sets that row's height.
        var sprites = current.Attachments.Values.Distinct().OrderByDescending(s => s.Region.Height).ToList();
        var places = new Dictionary<Sprite, (int X, int Y)>(ReferenceEqualityComparer.Instance);
        int x = Padding, y = Padding, row = 0, width = 0, height = 0;
        foreach (var sprite in sprites)
        {
            var (w, h) = (sprite.Region.Width, sprite.Region.Height);
            if (x + w + Padding > MaxAtlasSize)
            {
                x = Padding;
                y += row + Padding;
                row = 0;
            }
            // Passes over this picture alone; a later, smaller one may still fit.
            if (w + 2 * Padding > MaxAtlasSize || y + h + Padding > MaxAtlasSize) continue;
            places[sprite] = (x, y);
            // Pictures of 100x50 and 60x40 land at (2, 2) and (104, 2), which gives a 166x54
            // image.
            width = Math.Max(width, x + w + Padding);
            height = Math.Max(height, y + h + Padding);
            x += w + Padding;
            row = Math.Max(row, h);
        }
        var repacked = new SkeletonSkin(RepackedSkinName);
        var atlas = places.Count == 0 ? null : new PixelImage(width, height);
        var moved = new Dictionary<Sprite, Sprite>(ReferenceEqualityComparer.Instance);
        foreach (var (sprite, (px, py)) in places)
        {
            atlas!.CopyFrom(sprite.Texture, sprite.Region, px, py);
            moved[sprite] = sprite with { Texture = atlas, Region = new PixelRect(px, py, sprite.Region.Width, sprite.Region.Height) };
        }
        atlas?.MarkChanged();
        // Slot and attachment names are kept so the slots still find their pictures; this must
        // finish before the old skin is cleared.
        foreach (var ((slot, attachment), sprite) in current.Attachments)
            repacked.SetAttachment(slot, attachment, moved.GetValueOrDefault(sprite) ?? sprite);
        current.Clear();
        SkeletonAnimation.Skin = repacked;
        // Renderers hold the sprite itself, so they need this to show the moved ones.
        SkeletonAnimation.SetSlotsToSetupPose();
    }
}
