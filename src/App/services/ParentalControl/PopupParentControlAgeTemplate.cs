/*
 * Builds the scene tree of the digit gate's popup in code. Register stores Build under Path with
 * the engine's templates, and a run of Build fills the root it is given: the popup component
 * first, because AddWindow takes it, then the pictures, texts, digit tiles and way-on button on
 * the window. A tile and the way-on button each carry two finished looks, one of them inactive at
 * first, and hand both to their button component. Nothing is kept here between builds.
 */
using System.Numerics;
using LittleCity.Engine.Graphics;
using LittleCity.Engine.Input;
using LittleCity.Engine.Physics;
using LittleCity.Engine.Rendering;
using LittleCity.Engine.Scenes;
using LittleCity.Engine.Text;
using LittleCity.Framework.Popups;
using LittleCity.Framework.Scenes;
using LittleCity.Framework.Touch;

namespace LittleCity.Services.ParentalControl;

/// <summary>
/// The digit gate's popup template: the house-style window with a "For parents" ribbon, the hint, the question
/// (three digits in words) in a well, two rows of digit tiles 1 to 9 and 0, and the locked way-on button.
/// </summary>
/// <remarks>The tiles carry numerals only; the question carries words only, so the numerals never give the order away.</remarks>
public static class PopupParentControlAgeTemplate
{
    public const string Path = "Popups/PopupParentControlAge";

    public const string RibbonSprite = "Popups/gate_title_ribbon";
    public const string SlotSprite = "Popups/gate_question_slot";
    public const string DigitSprite = "Popups/gate_digit";
    public const string PickedDigitSprite = "Popups/gate_digit_picked";
    public const string LockedSprite = "Popups/gate_button_locked";
    public const string OpenSprite = "Popups/gate_button_open";

    public const string TitleKey = "Popup.ParentalControl.Title";
    public const string HintKey = "Popup.ParentalControl.Hint";

    /// <summary>The digits in the order of their tiles, row by row.</summary>
    public static readonly IReadOnlyList<int> Digits = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];

    /// <summary>
    /// TilePosition wraps and divides the index by this, so the ten digits fill two rows of five.
    /// </summary>
    public const int Columns = 5;

    /// <summary>Centre of the first tile and the distance between tile centres, on the window.</summary>
    public static readonly Vector3 FirstTile = new(-3.72f, -0.42f, -0.2f);

    public static readonly Vector2 TileSpacing = new(1.36f, 1.42f);

    public const float TileScale = 0.95f;

    /// <summary>
    /// The tile rows lie at y -0.42 and -0.42 - 1.42 = -1.84, and -1.13 is halfway between them, so
    /// the button is centred on the block; x 3.3 clears the last column at -3.72 + 4 * 1.36 = 1.72.
    /// Changing FirstTile, TileSpacing or Columns calls for a new position here.
    /// </summary>
    public static readonly Vector3 TransitionPosition = new(3.3f, -1.13f, -0.2f);

    public const float TransitionScale = 0.8f;

    /// <summary>Palette text colours: <c>text_dark</c>, <c>text_accent</c>, <c>text_light</c>.</summary>
    public static readonly Vector4 TextDark = Rgb(0x3A2E4F);

    public static readonly Vector4 TextAccent = Rgb(0x2B86D1);

    public static readonly Vector4 TextLight = Rgb(0xFFFFFF);

    public static void Register(EngineRuntime runtime) => runtime.Templates.Register(Path, Build);

    /// <summary>Builds the template on <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        var popup = root.AddComponent(new PopupParentControlAge { CloseButtonShowTime = 0 });
        popup.Settings.CameraFit = CameraAutoScale.FitVisible;
        var window = PopupWindowTemplate.AddWindow(root, popup);

        Picture(window, "Ribbon", RibbonSprite, new Vector3(0, 2.85f, -0.1f), 4);
        SceneParts.Title(window, TitleKey, new Vector3(0.3f, 2.97f, -0.15f), 46, root.Layer, 6);

        // TextLine sets no text; the component added next is given the key for it.
        var hint = TextLine(window, "Hint", new Vector3(0, 1.82f, -0.1f), 34, TextDark, 6);
        hint.SceneObject.AddComponent(new SceneTitleLabel { Key = HintKey });

        Picture(window, "QuestionSlot", SlotSprite, new Vector3(0, 1.0f, -0.1f), 4);
        var question = TextLine(window, "Question", new Vector3(0, 0.98f, -0.15f), 50, TextAccent, 6);
        // The label stays without text in this template; the component receives it as the place
        // for the gate's question.
        question.SceneObject.AddComponent(new ParentalControlQuestionLabel { Label = question });

        // The index gives the place and Digits[i] the numeral. Index 7 holds digit 8: column 7 % 5
        // = 2 and row 7 / 5 = 1, so x = -3.72 + 2 * 1.36 = -1.00 and y = -0.42 - 1.42 = -1.84.
        for (var i = 0; i < Digits.Count; i++) DigitTile(window, Digits[i], TilePosition(i));
        TransitionButton(window);
    }

    /// <summary>Where the tile of the <paramref name="index"/>th digit of <see cref="Digits"/> lies on the window.</summary>
    public static Vector3 TilePosition(int index) =>
        FirstTile + new Vector3(index % Columns * TileSpacing.X, -(index / Columns) * TileSpacing.Y, 0);

    private static void DigitTile(SceneObject window, int digit, Vector3 position)
    {
        var tile = window.CreateChild($"Digit {digit}");
        tile.LocalPosition = position;
        tile.LocalScale = new Vector3(TileScale, TileScale, 1);
        // A side of 1.2 stays below both tile spacings, 1.36 and 1.42, so neighbouring tiles do
        // not overlap and a tap meets one digit at most.
        tile.AddComponent(new BoxHitArea { Size = new Vector2(1.2f, 1.2f) });
        tile.AddComponent<UiItem>();
        var face = tile.CreateChild("Face");
        face.AddComponent(new PressTweenItem());

        var unpicked = face.CreateChild("Unpicked");
        Picture(unpicked, "Tile", DigitSprite, Vector3.Zero, 8);
        TextLine(unpicked, "Numeral", new Vector3(0, 0.02f, -0.05f), 64, TextAccent, 10).Text = digit.ToString();

        var picked = face.CreateChild("Picked");
        Picture(picked, "Tile", PickedDigitSprite, Vector3.Zero, 8);
        TextLine(picked, "Numeral", new Vector3(0, 0.02f, -0.05f), 64, TextLight, 10).Text = digit.ToString();
        // Both looks share one place, so one must be off from the start or the two numerals would
        // be drawn over each other.
        picked.SetActive(false);

        var button = tile.AddComponent(new NumericParentalControlButton { Number = digit });
        button.UnpickedObjects.Add(unpicked);
        button.PickedObjects.Add(picked);
    }

    /// <summary>
    /// Must hang below the object with the popup component: when no gate is bound, the button finds
    /// its gate by searching its parents for PopupParentControlAge.
    /// </summary>
    private static void TransitionButton(SceneObject window)
    {
        var obj = window.CreateChild("TransitionButton");
        obj.LocalPosition = TransitionPosition;
        obj.LocalScale = new Vector3(TransitionScale, TransitionScale, 1);
        obj.AddComponent(new CircleHitArea { Radius = 0.9f });
        obj.AddComponent<UiItem>();
        var face = obj.CreateChild("Face");
        face.AddComponent(new PressTweenItem());
        var locked = Picture(face, "Locked", LockedSprite, Vector3.Zero, 8).SceneObject;
        var open = Picture(face, "Open", OpenSprite, Vector3.Zero, 8).SceneObject;
        // Matches the locked state that the button's own OnStart sets, so the open look is not
        // seen before that runs.
        open.SetActive(false);
        var button = obj.AddComponent(new ParentalControlTransitionButton());
        button.LockedObjects.Add(locked);
        button.UnlockedObjects.Add(open);
    }

    /// <summary>
    /// Callers pass an order two above that of the picture behind, such as 10 over a tile's 8, to
    /// keep the text on top.
    /// </summary>
    private static Label TextLine(SceneObject parent, string name, Vector3 position, float fontSize, Vector4 color, int order)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new Label
        {
            FontSize = fontSize,
            Alignment = HorizontalTextAlignment.Center,
            Color = color,
            SortingOrder = order,
        });
    }

    private static SpriteRenderer Picture(SceneObject parent, string name, string sprite, Vector3 position, int order)
    {
        var obj = parent.CreateChild(name);
        obj.LocalPosition = position;
        return obj.AddComponent(new SpriteRenderer { Sprite = Get(parent, sprite), SortingOrder = order });
    }

    /// <summary>
    /// Needs a scene object only to reach the engine's sprite store. The result may be null and is
    /// handed to the renderer as it is.
    /// </summary>
    private static Sprite? Get(SceneObject anyObject, string sprite) => anyObject.Engine.Render.Sprites.Get(sprite);

    /// <summary>
    /// Shifts out one byte per channel and scales it to 0..1 with full alpha: 0x2B86D1 gives 43,
    /// 134 and 209, so about 0.17, 0.53 and 0.82.
    /// </summary>
    private static Vector4 Rgb(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1);
}
