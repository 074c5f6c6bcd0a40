/*
 * Builds a headless game with one registered template per kind and a small board scene, then boots
 * that scene and steps a frame, so a test starts with live objects but no game running. The scene
 * callback creates the factory, bar, board and controller and stores each in a property for the
 * tests. A test then calls Start for a board with known contents, or drives the controller itself.
 * Layout writes kinds into the cells and Kinds2D reads them back in the same row-first, 1-based
 * form.
 */
using System.Numerics;
using LittleCity.Engine.Cameras;
using LittleCity.Engine.Composition;
using LittleCity.Engine.Hosting;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Scenes;
using LittleCity.Play.TapBoard;

namespace LittleCity.Game.Tests.Play.TapBoard;

/// <summary>
/// A 3 × 3 board (cells one unit apart, row 0 on top) of three kinds, with its progress bar, factory and
/// controller under one root; frames of 10 ms. Nothing is started: tests call <see cref="Match2GameBoard.Init"/>
/// or the controller themselves.
/// </summary>
internal sealed class TapBoardFixture
{
    public static readonly Match2ItemId[] Kinds = [Match2ItemId.type1, Match2ItemId.type2, Match2ItemId.type3];

    public TapBoardFixture(int itemsInPool = 5)
    {
        Host.Runtime.Services.Screen.Set(1280, 720);
        foreach (var kind in Kinds)
            Host.Runtime.Templates.Register($"Tests/Match2/{kind}", root =>
            {
                var picture = root.CreateChild("Picture");
                root.AddComponent(new Match2ItemPreview { TypeId = kind, ItemPreviewParent = picture });
            });
        // The callback assigns the properties below, which hold null until the scene has been
        // built by the boot at the end of this constructor.
        Host.Runtime.Scenes.Register("Board", scene =>
        {
            var cam = scene.CreateObject("Camera");
            cam.LocalPosition = new Vector3(0, 0, -20);
            cam.AddComponent(new Camera { OrthographicSize = 3.6f });
            cam.AddComponent(new UiCamera());
            Root = scene.CreateObject("Gameplay");
            Factory = Root.CreateChild("Factory").AddComponent(new Match2ItemPreviewFactory { ItemsInPool = itemsInPool });
            Factory.ItemPreviewTypes.AddRange(Kinds.Select(k => $"Tests/Match2/{k}"));
            var bar = Root.CreateChild("Bar");
            Bar = bar.AddComponent(new Match2ProgressBar { MaskBar = bar.CreateChild("Mask") });
            Board = Root.CreateChild("Board").AddComponent(new Match2GameBoard());
            // Cells are added row by row with x running fastest, so cell (2, 1) is entry 5 of the
            // list. The positions centre the board on the origin: cell (0, 0) lies at (-1, 1) and
            // cell (2, 2) at (1, -1).
            for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                var cell = Board.SceneObject.CreateChild($"Cell {x},{y}");
                cell.LocalPosition = new Vector3(x - 1, 1 - y, 0);
                cell.AddComponent(new BoxHitArea());
                cell.AddComponent(new UiItem());
                Board.Cells.Add(cell.AddComponent(new Match2ItemCell()));
            }
            Controller = Root.AddComponent(new Match2Controller { GameplayRoot = Root, Board = Board, ProgressBar = Bar, ItemPreviewFactory = Factory });
        });
        CompositionRoot.Boot(Host.Runtime, "Board");
        Host.Step();
    }

    public HeadlessHost Host { get; } = new(frameSeconds: 0.01);

    public EngineRuntime Runtime => Host.Runtime;

    public SceneObject Root { get; private set; } = null!;

    public Match2ItemPreviewFactory Factory { get; private set; } = null!;

    public Match2ProgressBar Bar { get; private set; } = null!;

    public Match2GameBoard Board { get; private set; } = null!;

    public Match2Controller Controller { get; private set; } = null!;

    public void Advance(double seconds) => Host.Advance(seconds);

    /// <summary>Fills the board, lets it drop in, then puts the given kinds (rows from the top, 1-based kind numbers) in the cells.</summary>
    public void Start(int[,] rows, int steps = 6)
    {
        Board.Init(null, Bar, Factory, steps);
        // One second is 100 frames, time for the drop to end before Layout replaces what fell.
        Advance(1);
        Layout(rows);
    }

    /// <summary>
    /// The array is indexed row first, the board column first. Each entry must be a kind number: a
    /// 0, which Kinds2D returns for an empty cell, would be cast from -1 here.
    /// </summary>
    public void Layout(int[,] rows)
    {
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var cell = Board[x, y];
            // The old preview goes back to the factory under its own kind before the cell gets
            // another one; an empty cell has nothing to give back.
            if (cell.MatchItemPreview is { } old) Factory.ReleaseItemPreview(old.TypeId, old);
            cell.Init(Board, Factory.CreateItemPreview((Match2ItemId)(rows[y, x] - 1))!);
        }
    }

    /// <summary>The kinds in the cells, rows from the top, 1-based; 0 for an empty cell.</summary>
    public int[,] Kinds2D()
    {
        var result = new int[3, 3];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            result[y, x] = Board[x, y].MatchItemPreview is { } v ? (int)v.TypeId + 1 : 0;
        return result;
    }
}
