/*
 * Exercises the settings button that flips sound groups, from the click through SoundManager to
 * the button's on and off sprites and the stored preference. Each test boots an AppFixture into
 * the main menu, spawns a button from a template, clicks its UiItem and compares the group state
 * with the look. The real settings templates cover one group each; SpawnCustom builds buttons with
 * several groups or none. The app has to be booted before a template is registered or spawned.
 */
using LittleCity.Engine.Input;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Buttons;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sounds;

namespace LittleCity.Game.Tests.Framework.Sounds;

public sealed class SwitchSoundGroupButtonTests : IDisposable
{
    private readonly AppFixture _app = new();

    public void Dispose() => _app.Dispose();

    private SoundManager Sounds(AppFixture app) => app.App.Resolve<SoundManager>()!;

    [Theory]
    [InlineData(SettingsSwitchTemplates.MusicPath, SoundGroup.Music, "IS_MUSIC_ENABLED")]
    [InlineData(SettingsSwitchTemplates.SoundPath, SoundGroup.Sfx, "IS_SFX_ENABLED")]
    [InlineData(SettingsSwitchTemplates.VoicePath, SoundGroup.Voice, "IS_VOICE_ENABLED")]
    public void A_click_flips_its_group_and_look_and_both_survive_a_restart(string template, SoundGroup group, string key)
    {
        _app.Boot(nameof(LevelId.MainMenu));
        var button = Spawn(_app, template);
        Assert.Equal((true, false), Look(button));
        // Looks into both lists because only one of them is visible at a time, so a missing
        // picture in the hidden one would not show in the look.
        Assert.All(button.ActivatedSprite.Concat(button.DeactivatedSprite), o => Assert.NotNull(o.GetComponent<SpriteRenderer>()!.Sprite));

        _app.Click(button.GetComponent<UiItem>()!);
        _app.Host.Step();

        Assert.False(Sounds(_app).GetSoundGroupState(group));
        Assert.Equal((false, true), Look(button));
        Assert.True(_app.Services.Preferences.HasKey(key));

        // A second run that carries on from the first; the button spawned in it has to take its
        // look from the saved state, as nobody has clicked it yet.
        using var next = _app.NextRun().Boot(nameof(LevelId.MainMenu));
        var again = Spawn(next, template);
        Assert.False(Sounds(next).GetSoundGroupState(group));
        Assert.Equal((false, true), Look(again));

        next.Click(again.GetComponent<UiItem>()!);
        Assert.True(Sounds(next).GetSoundGroupState(group));
        Assert.Equal((true, false), Look(again));
    }

    [Fact]
    public void Two_groups_in_different_states_are_flipped_each_on_its_own_and_the_look_follows_the_first()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        // Makes the groups differ before the button exists: Music is on, Voice is off. The button
        // lists Music first, so it looks on.
        Sounds(_app).VoiceEnabled = false;
        var button = SpawnCustom(_app, SoundGroup.Music, SoundGroup.Voice);
        Assert.Equal((true, false), Look(button));

        _app.Click(button.GetComponent<UiItem>()!);

        // Each state is inverted by itself, Music from on to off and Voice from off to on. Setting
        // both to one common state would fail one of these two checks.
        Assert.False(Sounds(_app).MusicEnabled);
        Assert.True(Sounds(_app).VoiceEnabled);
        Assert.Equal((false, true), Look(button));
    }

    [Fact]
    public void With_no_group_a_click_plays_the_click_sound_and_changes_nothing()
    {
        _app.Boot(nameof(LevelId.MainMenu));
        var button = SpawnCustom(_app);
        var on = button.ActivatedSprite[0];
        var off = button.DeactivatedSprite[0];
        // Shows both sprites together, a look that neither state of a group gives, so a refresh of
        // the look by the click would be noticed below.
        off.SetActive(true);

        _app.Click(button.GetComponent<UiItem>()!);
        _app.Host.Step();

        Assert.True(Sounds(_app).IsPlayed(AbstractButton.ClickSoundKey));
        Assert.True(Sounds(_app).SoundsEnabled && Sounds(_app).MusicEnabled && Sounds(_app).VoiceEnabled);
        Assert.True(on.ActiveSelf && off.ActiveSelf);
    }

    private static SwitchSoundGroupButton Spawn(AppFixture app, string template)
    {
        var button = app.Runtime.Templates.Instantiate<SwitchSoundGroupButton>(template)!;
        // Runs one frame so that the new button has been through an update before its look is read
        // or it is clicked.
        app.Host.Step();
        return button;
    }

    private static SwitchSoundGroupButton SpawnCustom(AppFixture app, params SoundGroup[] groups)
    {
        // The path carries the number of groups, giving "Tests/SoundSwitch2" or
        // "Tests/SoundSwitch0". Two calls with the same number in one app would register the same
        // path twice.
        var path = $"Tests/SoundSwitch{groups.Length}";
        app.Runtime.Templates.Register(path, root =>
        {
            root.AddComponent(new UiItem());
            var button = new SwitchSoundGroupButton();
            // Groups and sprites are filled in before the button is added to the object, so they
            // are there from its first moment as a component.
            button.Groups.AddRange(groups);
            button.ActivatedSprite.Add(root.CreateChild(SettingsSwitchTemplates.OnName));
            button.DeactivatedSprite.Add(root.CreateChild(SettingsSwitchTemplates.OffName));
            root.AddComponent(button);
        });
        return Spawn(app, path);
    }

    /// <summary>
    /// Single throws unless each list holds exactly one object, so this fits only buttons with one
    /// "on" and one "off" sprite.
    /// </summary>
    private static (bool On, bool Off) Look(SwitchSoundGroupButton button) =>
        (button.ActivatedSprite.Single().ActiveSelf, button.DeactivatedSprite.Single().ActiveSelf);
}
