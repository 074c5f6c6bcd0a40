using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Popups;

/// <summary>The pictures of the progress and win popups ("ProgressPopup" atlas) and the colours of their effects.</summary>
public static class ProgressPopupArt
{
    public const string Panel = "ProgressPopup/panel";
    public const string Ribbon = "ProgressPopup/ribbon";
    public const string Track = "ProgressPopup/track";
    public const string DoneMark = "ProgressPopup/done_mark";
    public const string Lock = "ProgressPopup/lock";
    public const string AdsMark = "ProgressPopup/ads_mark";
    public const string NextButton = "ProgressPopup/next_button";
    public const string Star = "ProgressPopup/star";
    public const string Confetti = "ProgressPopup/confetti";
    public const string ConfettiStar = "ProgressPopup/confetti_star";
    public const string Sparkle = "ProgressPopup/sparkle";

    /// <summary>The confetti colours: the six house hues of the palette.</summary>
    public static readonly IReadOnlyList<Vector4> HouseHues =
    [
        Rgb(0xFF6B5E), Rgb(0xFF9A3C), Rgb(0xFFD23F), Rgb(0x6FD35B), Rgb(0x4DB0F5), Rgb(0xA98BF5),
    ];

    /// <summary>The sparkle colours: white and the beacon's light tone.</summary>
    public static readonly IReadOnlyList<Vector4> SparkleColors = [Vector4.One, Rgb(0xFFF4A8)];

    /// <summary>The picture of a stage group's icon.</summary>
    public static string StageIcon(Minigames group) => group switch
    {
        Minigames.charging => "ProgressPopup/stage_charging",
        Minigames.garbageCollecting => "ProgressPopup/stage_garbage",
        Minigames.covering => "ProgressPopup/stage_frame",
        Minigames.decorating => "ProgressPopup/stage_paint",
        _ => "ProgressPopup/stage_washing",
    };

    /// <summary>A picture under <paramref name="parent"/>; a missing picture is logged by the sprite library.</summary>
    public static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 position, int order)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new SpriteRenderer { Sprite = Get(parent, sprite), SortingOrder = order });
    }

    /// <summary>
    /// Adds <paramref name="burst"/> to <paramref name="obj"/> as a confetti burst: strips and stars in the six house
    /// hues, thrown upwards and spinning; the burst gives its count, life, speeds, spread, gravity, sizes and order.
    /// </summary>
    public static ParticleEmitter AddConfetti(SceneObject obj, ParticleEmitter burst)
    {
        burst.Sprite = Get(obj, Confetti);
        burst.Direction = 90;
        burst.SpinRange = 360;
        if (Get(obj, ConfettiStar) is { } star) burst.Variants.Add(star);
        burst.Colors.AddRange(HouseHues);
        return obj.AddComponent(burst);
    }

    public static Sprite? Get(SceneObject anyObject, string sprite) => anyObject.Engine.Render.Sprites.Get(sprite);

    private static Vector4 Rgb(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);
}
