/*
 * Checks that plain and toolkit sprites behave alike behind UniversalSprite when they fade or
 * switch pictures, and that PlainSpriteAtlasOutlining gives outline shaders the right atlas scale.
 * Make builds either kind over the same three pictures, starting on Red, and Shown reads back the
 * picture on display. The theories over Kinds run the same steps on both.
 */
using System.Numerics;
using LittleCity.Engine.Diagnostics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Engine.Rendering;
using LittleCity.Framework.Sprites;

namespace LittleCity.Game.Tests.Framework.Sprites;

public sealed class UniversalSpriteTests
{
    private static readonly Sprite Red = SpriteScene.Square("Flags/flag", 8, 8, new Color32(255, 0, 0));
    private static readonly Sprite Blue = SpriteScene.Square("Flags/flag_ru", 8, 8, new Color32(0, 0, 255));
    /// <summary>
    /// Shares its name with Blue but is another object, so Assert.Same can tell which of the two a
    /// switch has picked.
    /// </summary>
    private static readonly Sprite BlueAgain = SpriteScene.Square("Flags/flag_ru", 8, 8, new Color32(0, 0, 200));

    private readonly SpriteScene _scene = new();

    public static TheoryData<string> Kinds() => new("plain", "toolkit");

    private UniversalSprite Make(string kind)
    {
        if (kind == "plain")
        {
            var renderer = _scene.Renderer(sprite: Red);
            var plain = renderer.SceneObject.AddComponent<PlainUniversalSprite>();
            // The plain kind searches its own list of pictures, while the toolkit kind finds them
            // in its sprite's collection.
            plain.SwitchableSprites.AddRange([Red, Blue, BlueAgain]);
            return plain;
        }
        var kit = _scene.KitSprite(Red, Blue, BlueAgain);
        return kit.SceneObject.AddComponent<KitUniversalSprite>();
    }

    private static Sprite? Shown(UniversalSprite sprite) => sprite switch
    {
        PlainUniversalSprite p => p.SpriteRenderer!.Sprite,
        KitUniversalSprite k => k.KitBaseSprite!.CurrentSprite,
        _ => null,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Fades_are_immediate_without_time_and_linear_tweens_with_it(string kind)
    {
        var sprite = Make(kind);

        Assert.Null(sprite.SetAlpha(0.5f, 0));
        Assert.Equal(new Vector4(1, 1, 1, 0.5f), sprite.Color);

        var tween = sprite.SetAlpha(1, 1);
        Assert.Equal(Ease.Linear, tween!.Ease);
        _scene.Seconds(0.5);
        // Alpha starts from the 0.5 set above, so halfway to 1 it is 0.75.
        Assert.Equal(0.75f, sprite.Color.W, 4);

        // The alpha tween still has half a second to go; the colour is read before another step,
        // so it shows exactly what was set.
        sprite.SetColor(new Vector4(0, 0, 0, 1), 0);
        Assert.Equal(new Vector4(0, 0, 0, 1), sprite.Color);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Switching_pictures_takes_the_first_match_and_ignores_unknown_names(string kind)
    {
        var sprite = Make(kind);

        sprite.SetSprite("flag_de");
        Assert.Same(Red, Shown(sprite));

        // Names are matched by case, so this counts as unknown and the picture stays.
        sprite.SetSprite("FLAG_RU");
        Assert.Same(Red, Shown(sprite));

        // The name matches without its "Flags/" folder, and the first of the two pictures that
        // carry it wins.
        sprite.SetSprite("flag_ru");
        Assert.Same(Blue, Shown(sprite));
    }

    [Fact]
    public void A_plain_sprite_also_matches_the_full_atlas_name()
    {
        var sprite = Make("plain");

        sprite.SetSprite("Flags/flag_ru");

        Assert.Same(Blue, Shown(sprite));
    }

    [Fact]
    public void Atlas_outlining_leaves_a_picture_with_its_own_page_alone()
    {
        var renderer = _scene.Renderer(shader: SpriteShaders.Outline, sprite: Red);
        renderer.SceneObject.AddComponent<PlainSpriteAtlasOutlining>();

        _scene.Seconds(0.5);

        Assert.Equal(1f, SpriteMaterial.Of(renderer)!.GetFloat(SpriteShaders.AtlasScale));
        Assert.Empty(_scene.Runtime.Log.Entries);
    }

    [Theory]
    [InlineData(SpriteShaders.Outline, 0.25f, false)]
    [InlineData(SpriteShaders.Universal, 0.25f, false)]
    [InlineData(SpriteShaders.Grayscale, 1f, true)]
    public void Atlas_outlining_tells_the_outline_shader_the_pictures_scale_on_its_page(string shader, float scale, bool error)
    {
        // The picture takes 16 of the page's 64 px in width, 16 / 64 = 0.25, and the page's full
        // height.
        var page = new PixelImage(64, 16);
        var packed = new Sprite { Name = "Parts/wheel", Texture = page, Region = new PixelRect(16, 0, 16, 16), LogicalSize = new Vector2(16) };
        var renderer = _scene.Renderer("Wheel", shader, packed);
        renderer.SceneObject.AddComponent<PlainSpriteAtlasOutlining>();

        // Two frames run, so the single error expected for the grayscale shader also shows that it
        // is not logged again on each frame.
        _scene.Seconds(0.5);

        Assert.Equal(scale, SpriteMaterial.Of(renderer)!.GetFloat(SpriteShaders.AtlasScale));
        var errors = _scene.Runtime.Log.Entries.Where(e => e.Level == LogLevel.Error).ToList();
        Assert.Equal(error ? 1 : 0, errors.Count);
        if (error) Assert.Contains("\"Wheel\"", errors[0].Message);
    }
}
