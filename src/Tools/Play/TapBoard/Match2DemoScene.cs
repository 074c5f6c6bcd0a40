/*
 * Builds a playable tap-a-group board in code, with its block templates, grid of cells, progress
 * bar and controllers. Register stores one template per block kind and then the scene; Build
 * passes the same template paths to the preview factory, so both sides must get them from
 * TemplatePath. Build creates the factory, board and bar first because the Match2Controller is
 * given all three. The demo controller receives that Match2Controller, starts it at init and ends
 * the demo when it reports completion.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Play.TapBoard;
using LittleCity.Play.Tutorial;

namespace LittleCity.Tools.Play.TapBoard;

/// <summary>
/// The tap-a-group demonstration: a 4 × 4 board of toy blocks in four colours beside a progress bar, played
/// by <see cref="Match2DemoController"/>. Open it with <c>--scene Match2Demo</c>.
/// </summary>
public static class Match2DemoScene
{
    public const string Name = "Match2Demo";

    /// <summary>The block kinds with their pictures and burst colours.</summary>
    public static readonly (Match2ItemId Kind, string Sprite, uint Colour)[] Blocks =
    [
        (Match2ItemId.type1, "TapBoard/toy_red", 0xFF6B5E),
        (Match2ItemId.type2, "TapBoard/toy_yellow", 0xFFD23F),
        (Match2ItemId.type3, "TapBoard/toy_blue", 0x4DB0F5),
        (Match2ItemId.type4, "TapBoard/toy_green", 0x6FD35B),
    ];

    /// <summary>
    /// Cells per side. The board size, the loops and the centring arithmetic all use it, so they
    /// stay in step when it changes.
    /// </summary>
    public const int Size = 4;

    public const float Spacing = 1.15f;

    /// <summary>
    /// The cells and the panel are both placed from this point. Its Z of 1 is cancelled by the
    /// cells' offset of -1, which puts them at 0, while the panel replaces it with 2 and lies
    /// behind them.
    /// </summary>
    private static readonly Vector3 BoardCentre = new(0.7f, -0.25f, 1);

    public static void Register(EngineRuntime runtime)
    {
        // The foreach variable is new on each pass, so each lambda keeps its own block even though
        // it runs later, when the template is built.
        foreach (var block in Blocks) runtime.Templates.Register(TemplatePath(block.Kind), root => BuildBlock(root, block));
        runtime.Scenes.Register(Name, Build);
    }

    /// <summary>
    /// The path comes from the enum member's name, for example type1 gives "TapBoard/Items/type1",
    /// so renaming a member changes its path.
    /// </summary>
    public static string TemplatePath(Match2ItemId kind) => $"TapBoard/Items/{kind}";

    private static Sprite? SpriteOf(SceneObject obj, string key) => obj.Engine.Render.Sprites.Get(key);

    /// <summary>
    /// Splits a 0xRRGGBB number into channels from 0 to 1 with full opacity: 0xFF6B5E gives about
    /// (1, 0.42, 0.37, 1).
    /// </summary>
    private static Vector4 Colour(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);

    /// <summary>
    /// Fills a template's root. Picture and burst are sibling children, so the picture can be
    /// changed or hidden without touching the particles, which are drawn above it by their higher
    /// sorting order.
    /// </summary>
    private static void BuildBlock(SceneObject root, (Match2ItemId Kind, string Sprite, uint Colour) block)
    {
        var picture = root.CreateChild("Picture");
        picture.AddComponent(new SpriteRenderer { Sprite = SpriteOf(root, block.Sprite), SortingOrder = 10 });
        var burst = root.CreateChild("Pop").AddComponent(new ParticleEmitter
        {
            Sprite = SpriteOf(root, "Bubble/sparkle"), BurstCount = 10, Duration = 0.1f, Lifetime = 0.5f,
            SpeedRange = new(1.5f, 3f), SizeRange = new(0.15f, 0.3f), SortingOrder = 20, Colors = { Colour(block.Colour), Colour(0xFFFFFF) },
        });
        root.AddComponent(new Match2ItemPreview { TypeId = block.Kind, ItemPreviewParent = picture, HideFx = burst });
    }

    private static void Build(Scene scene)
    {
        DemoSceneParts.CameraAndMeadow(scene, -20);

        var root = scene.CreateObject("Gameplay");
        var panel = root.CreateChild("Board Panel");
        panel.LocalPosition = BoardCentre with { Z = 2 };
        panel.AddComponent(new SpriteRenderer { Sprite = SpriteOf(panel, "TapBoard/board_panel"), SortingOrder = 0 });

        var factory = root.CreateChild("Blocks").AddComponent(new Match2ItemPreviewFactory());
        factory.ItemPreviewTypes.AddRange(Blocks.Select(b => TemplatePath(b.Kind)));

        var board = root.CreateChild("Board").AddComponent(new Match2GameBoard { SizeBoard = (Size, Size) });
        // Rows run from top to bottom and cells from left to right, so a cell's index in
        // board.Cells is y * Size + x: cell 1,2 is number 9.
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var cell = board.SceneObject.CreateChild($"Cell {x},{y}");
            // Subtracting (Size - 1) / 2 = 1.5 centres the grid on BoardCentre, and y is negated
            // so row 0 is on top. Cell 0,0 lies at x = 0.7 - 1.725 = -1.025 and y = -0.25 + 1.725
            // = 1.475.
            cell.LocalPosition = BoardCentre + new Vector3((x - (Size - 1) / 2f) * Spacing, ((Size - 1) / 2f - y) * Spacing, -1);
            // A hit area as wide as the spacing makes neighbouring cells meet, leaving no dead
            // strip between blocks.
            cell.AddComponent(new BoxHitArea { Size = new Vector2(Spacing, Spacing) });
            cell.AddComponent(new UiItem());
            board.Cells.Add(cell.AddComponent(new Match2ItemCell()));
        }

        board.SceneObject.AddComponent(new Match3BoardTutorial());

        var bar = BuildBar(scene);
        var controller = root.AddComponent(new Match2Controller { GameplayRoot = root, Board = board, ProgressBar = bar, ItemPreviewFactory = factory });
        scene.CreateObject("Demo Controller").AddComponent(new Match2DemoController { CurrentMatch2Controller = controller });
        // The board's hint needs the scene's hint scheduler.
        scene.CreateObject("SceneContext").AddComponent(new TutorialInstaller());
    }

    /// <summary>
    /// Stacks the bar by sorting order: back 0, fill 1, frame 2, pedestal 3. The pedestal must stay
    /// above the fill to cover its waiting position.
    /// </summary>
    private static Match2ProgressBar BuildBar(Scene scene)
    {
        // The fill waits below the frame, hidden by the pedestal, and slides up through the frame's open inside.
        var bar = scene.CreateObject("Progress Bar");
        bar.LocalPosition = new Vector3(-4.6f, 0.2f, 0);
        var back = bar.CreateChild("Back");
        back.LocalPosition = new Vector3(0, 0, 0.3f);
        back.AddComponent(new SpriteRenderer { Sprite = SpriteOf(bar, "TapBoard/bar_back"), SortingOrder = 0 });
        var mask = bar.CreateChild("Mask");
        var fill = mask.CreateChild("Fill");
        // The fill is a child of the mask object and starts 5.3 below it. EndPos is the same
        // distance, so raising the mask object by 5.3 brings the fill level with the frame; change
        // both numbers together.
        fill.LocalPosition = new Vector3(0, -5.3f, 0.2f);
        fill.AddComponent(new SpriteRenderer { Sprite = SpriteOf(bar, "TapBoard/bar_fill"), SortingOrder = 1 });
        var frame = bar.CreateChild("Frame");
        frame.AddComponent(new SpriteRenderer { Sprite = SpriteOf(bar, "TapBoard/bar_track"), SortingOrder = 2 });
        var pedestal = bar.CreateChild("Pedestal");
        pedestal.LocalPosition = new Vector3(0, -3.2f, -0.1f);
        pedestal.AddComponent(new SpriteRenderer { Sprite = SpriteOf(bar, "TapBoard/bar_base"), SortingOrder = 3 });
        return bar.AddComponent(new Match2ProgressBar { MaskBar = mask, EndPos = 5.3f });
    }
}
