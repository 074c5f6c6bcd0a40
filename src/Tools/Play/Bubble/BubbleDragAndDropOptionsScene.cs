/*
 * Lays out the example's options screen in code and registers it under a scene name. Register
 * hands Build to the runtime's scene registry, and Build creates the camera, the panel, a column
 * of captioned switches and the play button. The switches then go by index to a
 * BubbleDragAndDropSettings component, which loads the stored choices into them at start and
 * stores their states back on deactivation. The play button finds the next scene by name, so the
 * demo scene has to be registered as well.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Play.Bubble;

namespace LittleCity.Tools.Play.Bubble;

/// <summary>
/// The example's options screen: five switches for the item settings and a play button that opens
/// <see cref="BubbleDragAndDropDemoScene"/>. Open it with <c>--scene BubbleDragAndDropOptions</c>.
/// </summary>
public static class BubbleDragAndDropOptionsScene
{
    public const string Name = "BubbleDragAndDropOptions";

    /// <summary>The switches' captions, top to bottom.</summary>
    public static readonly string[] Captions = ["Preview in the bubble", "Outline on the target", "Return to the bubble", "Hide the bubble at drag", "All outlines at once"];

    private static readonly Vector4 TextDark = BubbleDemoTemplates.Color(0x3A2E4F);

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        DemoSceneParts.CameraAndMeadow(scene);

        var panel = scene.CreateObject("Panel");
        panel.LocalPosition = new Vector3(0, 0.35f, 2);
        panel.AddComponent(new SpriteRenderer { Sprite = BubbleDemoTemplates.SpriteOf(panel, "TapBoard/board_panel"), Size = new Vector2(7.4f, 5.6f), SortingOrder = 0 });

        // The array position ties a caption to a setting: toggles[0] becomes the preview switch
        // and toggles[4] the all-outlines switch below. Reordering Captions alone would put the
        // wrong text beside a switch, and fewer than five entries would make the fixed indexes
        // throw.
        var toggles = new BubbleSettingToggle[Captions.Length];
        for (var i = 0; i < Captions.Length; i++)
        {
            // Rows step down by 0.95 from 2.2, so the fifth lands at 2.2 - 4 * 0.95 = -1.6, above
            // the play button centred at -2.75.
            var y = 2.2f - i * 0.95f;
            var caption = scene.CreateObject($"Caption {i}");
            caption.LocalPosition = new Vector3(-0.7f, y, 0);
            caption.AddComponent(new Label { Text = Captions[i], FontSize = 36, Alignment = HorizontalTextAlignment.Center, Color = TextDark, SortingOrder = 2 });
            toggles[i] = Toggle(scene, i, new Vector3(2.6f, y, 0));
        }

        var play = scene.CreateObject("Play");
        play.LocalPosition = new Vector3(0, -2.75f, 0);
        play.AddComponent(new SpriteRenderer { Sprite = BubbleDemoTemplates.SpriteOf(play, "UI/button_play"), Size = new Vector2(1.5f, 1.5f), SortingOrder = 2 });
        play.AddComponent(new BoxHitArea { Size = new Vector2(1.5f, 1.5f) });
        play.AddComponent(new UiItem());
        play.AddComponent(new BubbleSceneButton { SceneName = BubbleDragAndDropDemoScene.Name });

        scene.CreateObject("Settings").AddComponent(new BubbleDragAndDropSettings
        {
            PreviewSettings = toggles[0], OutlineSettings = toggles[1], ReturnSettings = toggles[2], HideSettings = toggles[3], AllOutlineSettings = toggles[4],
        });
    }

    private static BubbleSettingToggle Toggle(Scene scene, int index, Vector3 position)
    {
        var obj = scene.CreateObject($"Switch {index}");
        obj.LocalPosition = position;
        obj.AddComponent(new SpriteRenderer { Sprite = BubbleDemoTemplates.SpriteOf(obj, "Bubble/toggle_box"), Size = new Vector2(0.8f, 0.8f), SortingOrder = 2 });
        // The hit area is 0.1 larger than the 0.8 picture, so a tap just past the drawn edge still
        // counts.
        obj.AddComponent(new BoxHitArea { Size = new Vector2(0.9f, 0.9f) });
        obj.AddComponent(new UiItem());
        // The tick is an object of its own because the toggle shows and hides it with SetActive;
        // the box and its hit area stay active meanwhile.
        var check = obj.CreateChild("Check");
        check.LocalPosition = new Vector3(0.05f, 0.05f, -0.1f);
        check.AddComponent(new SpriteRenderer { Sprite = BubbleDemoTemplates.SpriteOf(obj, "Bubble/toggle_check"), Size = new Vector2(0.8f, 0.8f), SortingOrder = 3 });
        return obj.AddComponent(new BubbleSettingToggle { Check = check });
    }
}
