using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.Sounds;
using LittleCity.Framework.Touch;
using LittleCity.Framework.Vibration;

namespace LittleCity.Framework.Buttons;

/// <summary>
/// The settings switches as templates menus and popups place: music, effects, voice-over and vibration, each a
/// round 1.28-unit button with an "On" and an "Off" picture ("Settings" atlas) and press feedback.
/// </summary>
public static class SettingsSwitchTemplates
{
    public const string MusicPath = "Settings/SwitchMusicButton";
    public const string SoundPath = "Settings/SwitchSoundButton";
    public const string VoicePath = "Settings/SwitchVoiceButton";
    public const string VibrationPath = "Settings/SwitchVibrationButton";

    /// <summary>Name of the child shown while the setting is on.</summary>
    public const string OnName = "On";

    /// <summary>Name of the child shown while the setting is off.</summary>
    public const string OffName = "Off";

    /// <summary>The button's hit radius in world units.</summary>
    public const float Radius = 0.6f;

    public static void Register(EngineRuntime runtime)
    {
        runtime.Templates.Register(MusicPath, root => BuildSound(root, SoundGroup.Music, "music"));
        runtime.Templates.Register(SoundPath, root => BuildSound(root, SoundGroup.Sfx, "sound"));
        runtime.Templates.Register(VoicePath, root => BuildSound(root, SoundGroup.Voice, "voice"));
        runtime.Templates.Register(VibrationPath, BuildVibration);
    }

    /// <summary>The picture key of a switch's look: "Settings/switch_{icon}_on" or "_off".</summary>
    public static string Picture(string icon, bool on) => $"Settings/switch_{icon}_{(on ? "on" : "off")}";

    private static void BuildSound(SceneObject root, SoundGroup group, string icon)
    {
        var (on, off) = BuildLooks(root, icon);
        var button = new SwitchSoundGroupButton();
        button.Groups.Add(group);
        button.ActivatedSprite.Add(on);
        button.DeactivatedSprite.Add(off);
        root.AddComponent(button);
    }

    private static void BuildVibration(SceneObject root)
    {
        var (on, off) = BuildLooks(root, "vibration");
        var button = new SwitchVibrationStateButton();
        button.ActivatedSprite.Add(on);
        button.DeactivatedSprite.Add(off);
        root.AddComponent(button);
    }

    private static (SceneObject On, SceneObject Off) BuildLooks(SceneObject root, string icon)
    {
        root.AddComponent(new CircleHitArea { Radius = Radius });
        root.AddComponent(new UiItem());
        var face = root.CreateChild("Face");
        face.AddComponent(new PressTweenItem());
        return (Look(face, OnName, Picture(icon, true)), Look(face, OffName, Picture(icon, false)));
    }

    private static SceneObject Look(SceneObject face, string name, string picture)
    {
        var obj = face.CreateChild(name);
        obj.AddComponent(new SpriteRenderer { Sprite = face.Engine.Render.Sprites.Get(picture) });
        return obj;
    }
}
