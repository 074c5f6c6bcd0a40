/*
 * Builds a credits screen in code, with a panel and title, a scrolling column of labels, a version
 * label, and the cameras and installers a framework scene uses. Input and layout are split between
 * objects: a background hit area takes the drag, its Content child is what the scrollable area is
 * given to move, and the authors area gets the column as parent for its labels. Three label
 * buffers supply the styles for categories, posts and members. The scene context is created last
 * because its installer is given the cameras and controllers made before it.
 */
using System.Numerics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Installers;
using LittleCity.Framework.Paging;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Scenes.Placeholders;
using LittleCity.Services.About;

namespace LittleCity.Tools.Services;

/// <summary>
/// A tool scene with the credits on a panel: categories, posts and people in a column that scrolls under the
/// finger, and the version label under it (<c>--scene CreditsPreview</c>). No level leads to it.
/// </summary>
public static class CreditsPreviewScene
{
    public const string Name = "CreditsPreview";

    public const string TitleKey = "Credits.Title";

    private static readonly Vector4 Dark = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);
    private static readonly Vector4 Blue = new(0x2B / 255f, 0x86 / 255f, 0xD1 / 255f, 1);
    private static readonly Vector4 Orange = new(0xE0 / 255f, 0x75 / 255f, 0x22 / 255f, 1);

    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("Scene");
        SceneParts.Picture(root, PlaceholderScenes.Background, new Vector3(0, 0, 5), 2, SceneLayers.Default, -20);
        var panel = SceneParts.Picture(root, PopupLanguageTemplateSprites.Panel, new Vector3(0, -0.35f, 3), 1, SceneLayers.Default, -10);
        panel.SceneObject.LocalScale = new Vector3(0.95f, 1.02f, 1);
        SceneParts.Picture(root, PopupLanguageTemplateSprites.Ribbon, new Vector3(0, 2.75f, 2), 1, SceneLayers.Default, -5);
        SceneParts.Title(root, TitleKey, new Vector3(0.3f, 2.87f, 1.9f), 46, SceneLayers.Default, 6);

        // The touch surface and the content share this parent, but Content sits 0.5 nearer the
        // camera, so the text lies in front of the surface that takes the drag.
        var background = root.CreateChild("CreditsArea");
        background.LocalPosition = new Vector3(0, 0, 2.5f);
        background.AddComponent(new BoxHitArea { Size = new Vector2(10, 5) });
        background.AddComponent(new UiItem());
        var surface = background.AddComponent(new KitUiItem());
        var content = background.CreateChild("Content");
        content.LocalPosition = new Vector3(0, 0, -0.5f);
        var column = content.CreateChild("Column");
        // The column starts 0.05 below the upper border at 2.0. The labels have their pivot at the
        // top, so text hangs down from this point.
        column.LocalPosition = new Vector3(0, 1.95f, 0);
        // Both borders are empty objects that only mark heights, 2.0 and -2.6. They hang on the
        // root and not on Content, so they keep their place while the credits scroll.
        var upper = root.CreateChild("UpperBorder");
        upper.LocalPosition = new Vector3(0, 2.0f, 0);
        var lower = root.CreateChild("LowerBorder");
        lower.LocalPosition = new Vector3(0, -2.6f, 0);
        var area = root.AddComponent(new KitScrollableArea { ContentContainer = content, BackgroundUIItem = surface, ScrollAxes = Axes.YAxis });
        // The three buffers share this object as their Root, separate from the column that is
        // passed as LabelsParent.
        var labels = root.CreateChild("LabelBuffers");
        root.AddComponent(new AuthorsScrollableArea
        {
            ScrollableArea = area,
            UpperScrollBorder = upper,
            LowerScrollBorder = lower,
            LabelsParent = column,
            CategoryLabelBuffer = Buffer(labels, 44, Orange),
            PostLabelBuffer = Buffer(labels, 32, Blue),
            MembersLabelBuffer = Buffer(labels, 34, Dark),
        });

        var version = root.CreateChild("Version");
        // Placed 0.35 below the lower border, outside the range the borders mark for the credits.
        version.LocalPosition = new Vector3(0, -2.95f, 1);
        version.AddComponent(new Label { FontSize = 26, Alignment = HorizontalTextAlignment.Center, Color = Dark, SortingOrder = 8 });
        version.AddComponent(new BuildVersionLabel());

        var cameras = SceneParts.StandardCameras(root);
        var controllers = root.CreateChild("Controllers");
        var controller = controllers.AddComponent(new PlaceholderSceneController());
        var ui = controllers.AddComponent(new BaseSceneUIController { UiRoot = root });
        var context = scene.CreateObject("SceneContext");
        // The installer receives the cameras and both controllers by reference, so all of them
        // have to exist by this line.
        context.AddComponent(new SceneInstaller { SceneCameras = cameras, SceneController = controller, SceneUiController = ui });
        context.AddComponent(new CommonPopupInstaller());
    }

    /// <summary>
    /// Describes one label style without creating a label: Template is a delegate that keeps the
    /// size and colour and makes a new label under the given parent whenever it is called.
    /// </summary>
    private static AuthorsScrollableArea.Buffer Buffer(SceneObject root, float size, Vector4 color) => new()
    {
        Root = root,
        Template = parent =>
        {
            var obj = parent.CreateChild("AuthorsLabel");
            var label = obj.AddComponent(new Label
            {
                FontSize = size,
                Alignment = HorizontalTextAlignment.Center,
                VerticalAlignment = VerticalTextAlignment.Top,
                Pivot = new Vector2(0.5f, 1),
                Color = color,
                SortingOrder = 6,
            });
            return obj.AddComponent(new AuthorsLabel { Label = label });
        },
    };

    /// <summary>
    /// Short names for the language popup's sprite keys. They are constants taken from its
    /// template, so the credits panel follows when that popup's pictures change.
    /// </summary>
    private static class PopupLanguageTemplateSprites
    {
        public const string Panel = LittleCity.Framework.Popups.Language.PopupLanguageTemplate.PanelSprite;
        public const string Ribbon = LittleCity.Framework.Popups.Language.PopupLanguageTemplate.RibbonSprite;
    }
}
