using System.Numerics;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Dialogs;
using LittleCity.Framework.Scenes;

namespace LittleCity.Tools.Framework;

/// <summary>
/// A tool scene's component (<c>--scene SystemDialogDemo</c>) with three buttons that open sample system
/// dialogs of one, two and three answers; each answer and each dismissal is written to the engine log.
/// </summary>
/// <remarks>
/// The buttons stand where the screen's share puts them: 10 % from the left, 35 % of the width and 15 % of
/// the height each, 5 %, 22.5 % and 40 % from the top; captions at 3.5 % of the width, shrunk where they would
/// not fit their button. No level leads here.
/// </remarks>
public sealed class SystemDialogDemo : Component
{
    public const string SceneName = "SystemDialogDemo";

    public const string ButtonSprite = "UI/button_rounded";

    private static readonly string[] Captions =
        ["Dialog with one\npossible answer", "Dialog with two\npossible answers", "Dialog with three\npossible answers"];

    private static readonly float[] TopShares = [0.05f, 0.225f, 0.40f];

    [Inject]
    private ISystemDialogService _systemDialogService = null!;

    /// <summary>The three buttons, for one, two and three answers.</summary>
    public List<UiItem> Buttons { get; } = new();

    public static void RegisterScene(EngineRuntime runtime) => runtime.Scenes.Register(SceneName, Build);

    /// <summary>Opens the sample dialog with <paramref name="answers"/> buttons.</summary>
    public void ShowDialog(int answers)
    {
        var buttons = Enumerable.Range(1, answers).Select(i =>
            new MobileSystemDialogButton($"Answer {i}", () => Runtime.Log.Info($"Answer {i} click")));
        _systemDialogService.Show(new MobileSystemDialog("Dialog title", "Dialog body", buttons, () => Runtime.Log.Info("dissmis")));
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            var answers = i + 1;
            Buttons[i].Clicked += () => ShowDialog(answers);
        }
    }

    private static void Build(Scene scene)
    {
        var root = scene.CreateObject("SystemDialogDemo");
        SceneParts.Picture(root, "Backgrounds/meadow", new Vector3(0, 0, 5), 1, SceneLayers.Default, -10);
        SceneParts.Camera(root, "Camera", SceneLayers.Default, SceneLayers.SceneMask, SceneLayers.MainCameraDepth, SceneParts.Sky, takesInput: true);
        var demo = root.AddComponent(new SystemDialogDemo());
        const float width = 12.8f, height = 7.2f;
        var size = new Vector2(0.35f * width, 0.15f * height);
        var sprite = scene.Engine.Render.Sprites.Get(ButtonSprite);
        for (var i = 0; i < Captions.Length; i++)
        {
            var obj = root.CreateChild($"Button {i + 1}");
            obj.LocalPosition = new Vector3(-width / 2 + 0.10f * width + size.X / 2, height / 2 - TopShares[i] * height - size.Y / 2, 0);
            obj.AddComponent(new SpriteRenderer { Sprite = sprite, Size = size, SortingOrder = 1 });
            obj.AddComponent(new BoxHitArea { Size = size });
            demo.Buttons.Add(obj.AddComponent(new UiItem()));
            var caption = obj.CreateChild("Caption");
            caption.LocalPosition = new Vector3(0, 0, -0.1f);
            var label = caption.AddComponent(new Label
            {
                Text = Captions[i],
                FontSize = MathF.Floor(0.035f * 1280),
                Alignment = HorizontalTextAlignment.Center,
                Color = SceneParts.TextLight,
                SortingOrder = 2,
            });
            // Our glyphs stand taller than the caption size asks for: shrink the two lines into the button.
            var rendered = label.RenderedSize;
            var fit = Math.Min(1, Math.Min(0.85f * size.X / Math.Max(rendered.X, 0.01f), 0.75f * size.Y / Math.Max(rendered.Y, 0.01f)));
            label.FontSize *= fit;
        }
    }
}
