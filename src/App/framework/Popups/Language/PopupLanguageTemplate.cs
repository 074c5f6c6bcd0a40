using LittleCity.Framework.Popups;
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Data;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Sprites;
using LittleCity.Framework.Touch;
using LittleCity.Localization;

namespace LittleCity.Framework.Popups.Language;

/// <summary>
/// The language popup's template: the scene dimmed behind a wide panel with a "Language" ribbon, one tile per
/// shipped language with that language's own name (green with a tick for the current one), and a close button.
/// </summary>
/// <remarks>
/// The dimmed backdrop is the background that fades first; the panel with everything on it is the one element that
/// grows. The close button is a plain <see cref="PopupCloseButton"/>, not the popup's delayed close button.
/// </remarks>
public static class PopupLanguageTemplate
{
    public const string Path = "Popups/PopupLanguage";

    public const string PanelSprite = "Popups/language_panel";
    public const string RibbonSprite = "Popups/title_ribbon";
    public const string TileSprite = "Popups/language_tile";
    public const string ActiveTileSprite = "Popups/language_tile_active";
    public const string TickSprite = "ProgressPopup/done_mark";
    public const string BackdropSprite = "Popups/dimmer";

    /// <summary>The text key of the ribbon's title.</summary>
    public const string TitleKey = "Common.Language";

    /// <summary>The offered languages in the order of their tiles: the languages the game ships.</summary>
    public static readonly IReadOnlyList<string> Languages =
        ["en", "ru", "uk", "de", "es", "fr", "it", "pt", "tr", "ar", "hi", "ja", "zh", "ko", "kk", "id", "ms", "pl", "vi", "zh-tw", "he", "th"];

    /// <summary>Tiles per row: six, a little smaller, when five rows of five would be needed.</summary>
    public static readonly int Columns = Languages.Count > 20 ? 6 : 5;

    /// <summary>Scale of the tiles (and their spacing across) in rows of six.</summary>
    public static readonly float TileScale = Columns == 6 ? 0.84f : 1f;

    /// <summary>Distance between the centres of two tiles; rows close up when more than three must fit.</summary>
    public static readonly Vector2 TileSpacing = new(2.22f, 1.45f);

    /// <summary>From the first row's centre down to the lowest centre the panel leaves room for.</summary>
    public const float RowsHeight = 3.45f;

    /// <summary>Centre of the first row's middle tile on the panel.</summary>
    public static readonly Vector3 FirstRow = new(0, 1.1f, -0.2f);

    /// <summary>Alpha of the dimmed backdrop (the palette's overlay).</summary>
    public const float BackdropAlpha = 0.55f;

    /// <summary>Colour of the language names (palette <c>text_dark</c>).</summary>
    public static readonly Vector4 NameColor = new(0x3A / 255f, 0x2E / 255f, 0x4F / 255f, 1);

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    /// <summary>Builds the template on <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent(new PopupLanguage());
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        popup.Settings.PopupType = PopupType.fullscreen;

        var backdrop = root.CreateChild("Backdrop");
        backdrop.LocalPosition = new Vector3(0, 0, 10);
        var backdropRenderer = backdrop.AddComponent(new SpriteRenderer
        {
            Sprite = Get(root, BackdropSprite),
            Size = PopupsCameraTemplate.CoverSize,
            SortingLayer = -50,
            Color = new Vector4(1, 1, 1, BackdropAlpha),
        });
        popup.MainBG.Add(backdrop.AddComponent(new PlainUniversalSprite { SpriteRenderer = backdropRenderer }));

        var content = root.CreateChild("Content");
        popup.Elems.Add(content);
        Picture(content, "Panel", PanelSprite, new Vector3(0, -0.3f, 0), 0);
        Picture(content, "Ribbon", RibbonSprite, new Vector3(0, 2.75f, -0.1f), 4);
        var title = SceneParts.Title(content, TitleKey, new Vector3(0.3f, 2.87f, -0.15f), 46, PopupCamera.PopupLayer, 6);
        popup.Labels.AddRange(title.GetComponentsInChildren<Label>());

        for (var i = 0; i < Languages.Count; i++)
            popup.Labels.Add(Tile(content, Languages[i], TilePosition(i)));

        var close = content.CreateChild("CloseButton");
        close.LocalPosition = new Vector3(5.72f, 2.42f, -0.3f);
        close.AddComponent(new CircleHitArea { Radius = 0.6f });
        close.AddComponent<UiItem>();
        Picture(close, "Face", PopupWindowTemplate.CloseButtonSprite, Vector3.Zero, 10).SceneObject.AddComponent(new PressTweenItem());
        close.AddComponent<PopupCloseButton>();
    }

    /// <summary>Where the tile of the <paramref name="index"/>th language lies on the panel; a short last row is centred.</summary>
    public static Vector3 TilePosition(int index)
    {
        var row = index / Columns;
        var inRow = Math.Min(Columns, Languages.Count - row * Columns);
        var column = index % Columns;
        var x = (column - (inRow - 1) / 2f) * TileSpacing.X * TileScale;
        var rows = (Languages.Count + Columns - 1) / Columns;
        var rowSpacing = rows <= 1 ? TileSpacing.Y : Math.Min(TileSpacing.Y, RowsHeight / (rows - 1));
        return FirstRow + new Vector3(x, -row * rowSpacing, 0);
    }

    private static Label Tile(SceneObject content, string code, Vector3 position)
    {
        var tile = content.CreateChild($"Language {code}");
        tile.LocalPosition = position;
        tile.LocalScale = new Vector3(TileScale, TileScale, 1);
        tile.AddComponent(new BoxHitArea { Size = new Vector2(2.0f, 0.9f) });
        tile.AddComponent<UiItem>();

        var face = tile.CreateChild("Face");
        face.AddComponent(new PressTweenItem());
        var inactive = Picture(face, "Inactive", TileSprite, Vector3.Zero, 8).SceneObject;
        var active = Picture(face, "Active", ActiveTileSprite, Vector3.Zero, 8).SceneObject;
        Picture(active, "Tick", TickSprite, new Vector3(0.9f, 0.32f, -0.05f), 11).SceneObject.LocalScale = new Vector3(0.5f, 0.5f, 1);

        var name = face.CreateChild("Name");
        name.LocalPosition = new Vector3(0, 0.06f, -0.1f);
        var label = name.AddComponent(new Label
        {
            FontSize = 34,
            Alignment = HorizontalTextAlignment.Center,
            Color = NameColor,
            SortingOrder = 12,
        });
        name.AddComponent(new LanguageNameLabel { LanguageCode = code, MaxWidth = 1.7f });

        var button = tile.AddComponent(new LocalizationChangerButton { LocalizationCode = code });
        button.ActiveStateObjects.Add(active);
        button.InativeStateObjects.Add(inactive);
        return label;
    }

    private static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 position, int order)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new SpriteRenderer { Sprite = Get(parent, sprite), SortingOrder = order });
    }

    private static Sprite? Get(SceneObject anyObject, string sprite) => anyObject.Engine.Render.Sprites.Get(sprite);
}
