/*
 * Builds the object tree of the progress popup in code, with no decisions about the player's
 * state. Register stores Build under Path; Build makes the popup component, its window and
 * background pictures, then calls BuildIcon for each entry of ProgressStages.Groups, which in turn
 * calls BuildNextButton. Marks start switched off and next buttons at scale zero, because
 * PopupProgress later sets each icon's look through RecalculateState and reveals a button through
 * ShowNextButton. The order of Groups becomes the order of Levels, on which the popup relies.
 */
using LittleCity.Framework.Popups;
using LittleCity.Ads.Ovra.Data;
using System.Numerics;
using LittleCity.Ads.Crosspromo;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Framework.Data;
using LittleCity.Framework.SceneObjects;
using LittleCity.Framework.Sprites;
using LittleCity.Framework.Touch;
using LittleCity.Game.Houses;

namespace LittleCity.Game.Popups;

/// <summary>
/// The progress popup's template: a wide panel with a ribbon, the road of the house's way and on it the five
/// stage icons, each with its done mark, ads mark, lock, greyed look, win confetti and next button.
/// </summary>
/// <remarks>Each next button loads its group's scene (<see cref="ProgressStages.SceneOf"/>).</remarks>
public static class PopupProgressTemplate
{
    public const string Path = "Popups/PopupProgress";

    /// <summary>Distance between the centres of two icons.</summary>
    public const float IconSpacing = 2.1f;

    /// <summary>Height of the row of icons on the window.</summary>
    public const float IconRowY = 0.35f;

    /// <summary>Where the next button sits under its icon.</summary>
    public static readonly Vector3 NextButtonOffset = new(0, -1.3f, -0.2f);

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    private static void Build(SceneObject root)
    {
        var popup = root.AddComponent(new PopupProgress());
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        var window = root.CreateChild("Window");
        popup.Window = window;
        window.AddComponent(new SpriteRenderer { Sprite = ProgressPopupArt.Get(root, ProgressPopupArt.Panel) });
        ProgressPopupArt.Picture(window, "Ribbon", ProgressPopupArt.Ribbon, new Vector3(0, 2.2f, -0.1f), 4);
        ProgressPopupArt.Picture(window, "Track", ProgressPopupArt.Track, new Vector3(0, IconRowY, -0.05f), 1);

        // PopupProgress runs the lock animation on Levels[0], so the charging group has to come
        // first in Groups; otherwise the animation would run on an icon without a lock picture.
        for (var i = 0; i < ProgressStages.Groups.Count; i++)
        {
            // Centres the row on x = 0: five groups give -4.2, -2.1, 0, 2.1 and 4.2. Dividing by
            // 2f keeps the half step for an even count, so four groups would start at -1.5 * 2.1 =
            // -3.15.
            var x = (i - (ProgressStages.Groups.Count - 1) / 2f) * IconSpacing;
            popup.Levels.Add(BuildIcon(window, ProgressStages.Groups[i], new Vector3(x, IconRowY, -0.1f)));
        }

        // PopupProgress.OnShow asks this button to check for showing only when more than two
        // houses are finished.
        popup.CrosspromoIconButton = CrosspromoIconButtonTemplate.Build(window, new Vector3(4.9f, -1.7f, -0.3f), CrosspromoIconType.Small, 1.6f);
    }

    private static PopupProgressIcon BuildIcon(SceneObject window, Minigames group, Vector3 position)
    {
        var obj = window.CreateChild($"Icon {group}");
        obj.LocalPosition = position;
        ProgressPopupArt.Picture(obj, "Picture", ProgressPopupArt.StageIcon(group), Vector3.Zero, 2);

        // A second copy of the stage picture at the same position, drawn through the greyscale
        // shader at factor 1. RecalculateState greys the icon by switching this copy on, so the
        // coloured picture needs no change.
        var inactive = ProgressPopupArt.Picture(obj, "Inactive", ProgressPopupArt.StageIcon(group), Vector3.Zero, 3);
        var grey = inactive.SceneObject.AddComponent(new SpriteMaterial { Shader = SpriteShaders.Grayscale });
        grey.SetFloat(SpriteShaders.GrayscaleFactor, 1);
        inactive.SceneObject.SetActive(false);

        var done = ProgressPopupArt.Picture(obj, "WinMarker", ProgressPopupArt.DoneMark, new Vector3(0.56f, -0.52f, -0.05f), 6).SceneObject;
        done.SetActive(false);
        var ads = ProgressPopupArt.Picture(obj, "AdsIcon", ProgressPopupArt.AdsMark, new Vector3(0.58f, 0.58f, -0.05f), 6).SceneObject;
        ads.SetActive(false);

        var particles = obj.CreateChild("WinParticles");
        particles.LocalPosition = new Vector3(0, 0, -0.3f);
        var confetti = ProgressPopupArt.AddConfetti(particles, new ParticleEmitter
        {
            BurstCount = 36,
            Lifetime = 1.3f,
            SpeedRange = new Vector2(2.2f, 4.6f),
            Spread = 200,
            Gravity = 5.5f,
            SizeRange = new Vector2(0.2f, 0.36f),
            SortingOrder = 20,
        });

        var (button, pulse) = BuildNextButton(obj, group);
        // The parts are init-only properties, so they must all exist before the icon is created.
        // The icon hands itself to the button in OnStart, which is how a press finds its way back
        // here.
        var icon = new PopupProgressIcon
        {
            Minigame = group,
            WinMarker = done,
            WinParticles = confetti,
            InactiveState = inactive.SceneObject,
            NextButton = button,
            NextButtonPulse = pulse,
            AdsIcon = ads,
        };
        // The other icons keep an empty Locker list, so the lock loops in PopupProgressIcon do
        // nothing for them. The picture starts at y = 0 and falls to LockerFallY, -1.
        if (group == Minigames.charging)
            icon.Locker.Add(ProgressPopupArt.Picture(obj, "Lock", ProgressPopupArt.Lock, new Vector3(0, 0, -0.1f), 7));
        return obj.AddComponent(icon);
    }

    private static (ProgressIconButton Button, PulseObject Pulse) BuildNextButton(SceneObject icon, Minigames group)
    {
        var obj = icon.CreateChild("NextButton");
        obj.LocalPosition = NextButtonOffset;
        // Scale zero keeps the button unseen until ShowNextButton grows it to one.
        obj.LocalScale = Vector3.Zero;
        obj.AddComponent(new CircleHitArea { Radius = 0.62f });
        var item = obj.AddComponent(new UiItem());

        // The growth scales the parent and the pulse belongs to this child, so neither overwrites
        // the other's scale. AutoStart is off because PopupProgressIcon starts the pulse when the
        // growth completes.
        var pulseObject = obj.CreateChild("Pulse");
        var pulse = pulseObject.AddComponent(new PulseObject { AutoStart = false, FinishScale = 1.12f, PulseTime = 0.45f, DelayBetweenPulse = 0.3f, UiItem = item });
        var face = ProgressPopupArt.Picture(pulseObject, "Face", ProgressPopupArt.NextButton, Vector3.Zero, 8).SceneObject;
        face.AddComponent(new PressTweenItem());

        var fxObject = obj.CreateChild("ActionFX");
        fxObject.LocalPosition = new Vector3(0, 0, -0.1f);
        // Duration is also the wait between a press and the scene load: ProgressIconButton calls
        // Translate after these 0.3 seconds, so lengthening the effect delays the load equally.
        var fx = fxObject.AddComponent(new ParticleEmitter
        {
            Sprite = ProgressPopupArt.Get(icon, ProgressPopupArt.Sparkle),
            Rate = 50,
            Duration = 0.3f,
            BurstCount = 10,
            Lifetime = 0.45f,
            SpeedRange = new Vector2(1.5f, 3.2f),
            SizeRange = new Vector2(0.16f, 0.32f),
            SortingOrder = 21,
        });
        fx.Colors.AddRange(ProgressPopupArt.SparkleColors);

        var button = obj.AddComponent(new ProgressIconButton { LevelId = ProgressStages.SceneOf(group), ActionFX = fx });
        return (button, pulse);
    }
}
