/*
 * Tests the components that swap things other than text when the language changes: child objects,
 * sprites and templates. Each one is added to a scene object while the language is English,
 * applies that language at once, and is then driven through LocalizationChange. Changing to Arabic
 * and on to German shows both a specific match and what happens when a language has no entry.
 */
using System.Numerics;
using LittleCity.Engine.Motion.Tweens;
using LittleCity.Framework.Sprites;
using LittleCity.Localization;

namespace LittleCity.Game.Tests.Localization;

public sealed class LocalizedObjectsTests : IDisposable
{
    private readonly LocalizedViewFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void The_object_of_the_language_is_shown_and_the_default_one_otherwise()
    {
        var root = _fixture.Host.Runtime.CreateObject("Switcher");
        var fallback = root.CreateChild("Default");
        var arabic = root.CreateChild("Arabic");
        // The Arabic object starts hidden, so its later ActiveSelf must come from the switcher.
        arabic.SetActive(false);
        var switcher = new LocalizationSceneObject { DefaultObject = fallback };
        switcher.ObjectsData.Add(new SceneObjectLocalizationData("ar", arabic));
        _fixture.Add(root, switcher);
        Assert.Same(fallback, switcher.Shown);

        _fixture.Localization.LocalizationChange("ar", true);
        Assert.Same(arabic, switcher.Shown);
        Assert.True(arabic.ActiveSelf);
        Assert.False(fallback.ActiveSelf);

        _fixture.Localization.LocalizationChange("de", true);
        Assert.True(fallback.ActiveSelf);
        Assert.False(arabic.ActiveSelf);
    }

    [Fact]
    public void The_sprites_take_the_picture_named_after_the_key_and_the_language()
    {
        var root = _fixture.Host.Runtime.CreateObject("Sign");
        var sprites = new[] { root.CreateChild("A").AddComponent(new RecordingSprite()), root.CreateChild("B").AddComponent(new RecordingSprite()) };
        var component = new LocalizationSprite { Key = "Signs/title" };
        component.Sprites.AddRange(sprites);
        _fixture.Add(root, component);
        _fixture.Localization.LocalizationChange("de", true);

        // The name is the key, an underscore and the language code. The list holds one call for
        // the first refresh and one for the change, so a repeated refresh would fail here.
        Assert.All(sprites, s => Assert.Equal(["Signs/title_en", "Signs/title_de"], s.Names));
    }

    [Fact]
    public void The_template_of_the_language_replaces_the_last_one_and_a_missing_one_shows_nothing()
    {
        var templates = _fixture.Host.Runtime.Templates;
        templates.Register("Localization/Prefabs/en/Sign", o => o.Name = "EnglishSign");
        templates.Register("Localization/Prefabs/ar/Sign", o => o.Name = "ArabicSign");
        var root = _fixture.Host.Runtime.CreateObject("Slot");
        var slot = _fixture.Add(root, new LocalizationTemplate { Key = "Sign" });
        var english = slot.Instance!;
        Assert.Same(root, english.Parent);
        Assert.Equal(Vector3.Zero, english.LocalPosition);
        Assert.Equal(Vector3.One, english.LocalScale);

        _fixture.Localization.LocalizationChange("ar", true);
        // A step lets the scene process the removal of the old instance. The check accepts an
        // object that is destroyed or only marked, so it does not depend on when destruction
        // completes.
        _fixture.Host.Step();
        Assert.True(english.IsDestroyed || english.IsMarkedForDestroy);
        Assert.Equal("ArabicSign", slot.Instance!.Name);

        // No German template is registered. The slot must become empty and must not keep the
        // Arabic sign or fall back to the English one.
        _fixture.Localization.LocalizationChange("de", true);
        _fixture.Host.Step();
        Assert.Null(slot.Instance);
        Assert.DoesNotContain(root.Children, c => !c.IsDestroyed);
    }

    /// <summary>
    /// Stands in for a drawn sprite and keeps every name it is given, in order, so a test can see
    /// how often a picture was set as well as the last one. The colour methods return no tween
    /// because nothing is animated.
    /// </summary>
    private sealed class RecordingSprite : UniversalSprite
    {
        public List<string> Names { get; } = new();

        public override Vector4 Color { get; set; } = Vector4.One;

        public override Tween? SetColor(Vector4 color, float time) => null;

        public override Tween? SetAlpha(float alpha, float time) => null;

        public override void SetSprite(string spriteName) => Names.Add(spriteName);
    }
}
